/*
 * Runs the sheet import against a small local web server and checks what reaches the content
 * files. Sheets holds the good answers in a short notation, which Answer turns into the JSON of
 * the service and SheetOf picks by the requested address. Import first copies the shipped tables
 * into the data folder and then imports over them. One test follows good sheets up to the loaded
 * tables; the other two show that a bad answer or an unusable address leaves the content alone.
 */
using System.Text.Json;
using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Dev.Importing;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Tests.Game.Progression.Importing;

public sealed class ImportTests
{
    /// <summary>
    /// Holds characters with a meaning of their own in a query, so the key arrives whole only if it
    /// is escaped.
    /// </summary>
    private const string Key = "k&y=1";

    // Rows end at a semicolon and cells at a bar.
    private static readonly Dictionary<string, string> Sheets = new()
    {
        ["Weapons"] =
            "0|1;IonCannon;9|9|9|9|9|9|9|9|9;Notes;IonCannon;Level|Pieces;;0|0|0|0|0|0||0|0;1| 2 |+30|1,5|44|55|x|66|7;"
            + "2|1,000|0|0|1|1||1|1;2|1|1|NaN|1|1||1|1;2|1|1|1|1|1||1",
        ["Head Gear"] = "PlasmaHelm;0|0|0|0|0|0||0|0;1|2|3|4|51|2,5||8|9",
        ["Armor Gear"] = "TitanPlateArmor;0|0|0|0|0|0||0|0;1|2|3|4|52|6||8|9",
        ["Boots Gear"] = "JetStriders;0|0|0|0|0|0||0|0;1|2|3|4|53|6||8|9",
        ["Support Gear"] = "NanoMedicDrone;0|0|0|0|0|0||0|0|0;1|2|3|12.9|5|6||8|9|35",
        ["Robots"] = "Halvor;" + Rows(1, 12, level => $"{level}|1|10|0,25|x|{level * 100}"),
        ["Level Rewards"] =
            $"Early;{Rows(1, 4, level => $"{level}|0|5|6")};Late;{Rows(5, 6, level => $"{level}|0|7|{level}")}",
        ["Talents"] = "Overdrive;0|0;1|15",
        ["Talent Prices"] = "Required;" + Rows(0, TalentKinds.All.Length, roll => $"{roll}|{roll * 11}|4"),
    };

    [Fact]
    public void Every_sheet_becomes_its_file_and_then_a_content_table() =>
        Sandbox.Bare(static game =>
        {
            using var service = new LoopbackServer(request => new(200, Answer(Sheets[SheetOf(request.Target)])));

            // Nine sheets are on offer and six entries come back, so sheets and entries do not
            // match one to one.
            Assert.Equal(6, Import(game, service.Address).Count);

            // The slash of the document name, the space of the sheet name and the signs in the key
            // have to be escaped, or the address would be split in the wrong places.
            Assert.Contains(
                "/v4/spreadsheets/a%2Fb/values/Head%20Gear?key=k%26y%3D1",
                service.Requests.Select(request => request.Target)
            );
            Assert.DoesNotContain(game.Log.Lines, line => line.Message.Contains("key="));
            // The second IonCannon block replaces the first, so the row of nines is gone, and a
            // name without rows stays as an empty list. Spaces and a plus sign are accepted, 1,5
            // is read as 1.5, and the seventh cell, here an x, is skipped.
            Assert.Equal(
                """
                {"IonCannon":[{"Level":0,"PieceNeeded":0,"CoinNeeded":0,"Bonus":0.0,"Damage":0,"Power":0,"ReceiveCoin":0,"ReceivePiece":0},{"Level":1,"PieceNeeded":2,"CoinNeeded":30,"Bonus":1.5,"Damage":44,"Power":55,"ReceiveCoin":66,"ReceivePiece":7}],"Notes":[]}
                """,
                File.ReadAllText(game.PathOf(BalanceFile.Weapons))
            );
            // The four are the heading Level|Pieces and the three rows for level 2, which hold
            // 1,000 as a whole number, NaN, and one cell too few. The blank row is passed over
            // without a message, and rows are counted from 0.
            Assert.Equal(
                4,
                game.Log.Lines.Count(line => line.Message.StartsWith("Invalid data", StringComparison.Ordinal))
            );
            Assert.True(game.Log.HasLogged("""Invalid data at row 5: ["Level","Pieces"]"""));

            var tables = ProgressionTables.Load(path => File.ReadAllText(game.PathOf(path)));
            var cannon = tables.Upgrades.Upgrades.OfType<IonCannonGunUpgrade>().Single().upgrades[^1];
            // Level 1 is the last stage because the rows for level 2 were rejected. The 7 comes
            // from the last cell, ReceivePiece; the 2 of PieceNeeded does not appear in this row.
            Assert.Equal(new(1, 30, 7, 44, 55, 66), GunTable.StageRow.Of(cannon));
            Assert.NotNull(cannon.WeaponPrefab);
            // The coins (3) stand before the pieces (2) here, the other way round than in the
            // sheet. For a helm the fifth cell becomes the health and the fourth is not used.
            Assert.Equal(new(1, 3, 2, 2.5f, 8, 9, Health: 51), LastStageOf(GearName.PlasmaHelm));
            Assert.Equal(
                (52, 53),
                (LastStageOf(GearName.TitanPlateArmor).Health, LastStageOf(GearName.JetStriders).Health)
            );
            // Support gear takes its damage from the fourth cell, decimals included, and its
            // healing from the tenth; the fifth is not used.
            Assert.Equal(new(1, 3, 2, 6, 8, 9, Damage: 12.9f, Heal: 35), LastStageOf(GearName.NanoMedicDrone));
            Assert.Equal(
                new(12, 10, 1, 1200, 0.25f),
                RobotTable.StepRow.Of(tables.Characters.Characters[0].Upgrades[^1])
            );
            // Gems are 6 for levels 1 to 4 and equal to the level for 5 to 10. Asking for 15,
            // beyond the ten rows, gives the last one.
            Assert.Equal(
                (6, 10),
                (
                    tables.LevelRewards.GetCurrentDataReward(0).GemsReward,
                    tables.LevelRewards.GetCurrentDataReward(15).GemsReward
                )
            );
            Assert.Equal(15, tables.Talents.GetTalentByType(TalentType.Overdrive).Upgrades[^1].BonusValue);
            // The last row has the number TalentKinds.All.Length - 1 and costs 11 times that, so
            // 77 stands for eight kinds. Adding a kind changes this number.
            Assert.Equal(77, tables.Talents.DataRequired[^1].Price);
            Assert.Equal(
                ContentFiles.ReadText(GunTable.StagesPath).Split('\n')[0],
                File.ReadLines(game.PathOf(GunTable.StagesPath)).First()
            );

            GearTable.StageRow LastStageOf(GearName name) =>
                GearTable.StageRow.Of(tables.Gears.Gears.Single(gear => gear.GearName == name).Upgrades[^1]);
        });

    /// <summary>
    /// From top to bottom: a refused request, a body that is not JSON, JSON without values, a
    /// talent without rows, a level skipped from 0 to 2, and a bonus that RapidFire does not
    /// accept.
    /// </summary>
    [Theory]
    [InlineData(403, "{}", "was not imported")]
    [InlineData(200, "<html>", "not a JSON object")]
    [InlineData(200, """{"range":"A1"}""", "has no values")]
    [InlineData(200, """{"values":[["Overdrive"]]}""", "has no rows")]
    [InlineData(200, """{"values":[["Overdrive"],["0","0"],["2","5"]]}""", "must count up")]
    [InlineData(200, """{"values":[["RapidFire"],["0","0"],["1","100"]]}""", "RapidFire: its bonuses")]
    public void One_bad_answer_leaves_all_content_as_it_was(int status, string body, string complaint) =>
        Sandbox.Bare(game =>
        {
            // Only the sheet named exactly Talents gets the bad answer. The others are good, so
            // unchanged tables show that the import is dropped as a whole.
            using var service = new LoopbackServer(request =>
                SheetOf(request.Target) is var sheet and not "Talents"
                    ? new(200, Answer(Sheets[sheet]))
                    : new(status, body)
            );

            Assert.Empty(Import(game, service.Address));

            game.Log.ExpectError(complaint);
            // In the 403 case the complaint is itself the message about the failed import, so a
            // second one is expected only if errors remain.
            if (game.Log.Errors.Count > 0)
                game.Log.ExpectError("\"Talents\" was not imported");
            foreach (var path in ContentFiles.In("tables"))
                Assert.Equal(ContentFiles.ReadText(path), File.ReadAllText(game.PathOf(path)));
        });

    /// <summary>
    /// The first address is turned down with the name of the setting to change; the second is
    /// tried, but nothing answers there.
    /// </summary>
    [Theory]
    [InlineData("http://sheets.example", "Set RANGEFALL_SHEETS_URL")]
    [InlineData("http://127.0.0.1:1", "Connection Error")]
    public void A_service_that_is_unsafe_or_away_is_reported(string address, string complaint) =>
        Sandbox.Bare(game =>
        {
            Assert.Empty(Import(game, address));

            game.Log.ExpectError(complaint);
            if (game.Log.Errors.Count > 0)
                game.Log.ExpectError("was not imported");
            // The weapons file is not among the tables that Import copies beforehand, so it would
            // exist only if the import had written it.
            Assert.False(File.Exists(game.PathOf(BalanceFile.Weapons)));
        });

    /// <summary>Imports every sheet over a copy of the content tables in the data folder.</summary>
    private static List<string> Import(GameDriver game, string address)
    {
        foreach (var path in ContentFiles.In("tables"))
        {
            // WriteAllText does not create missing folders.
            Directory.CreateDirectory(Path.GetDirectoryName(game.PathOf(path)) ?? "");
            File.WriteAllText(game.PathOf(path), ContentFiles.ReadText(path));
        }

        // Both settings have to be in place before the import runs. The slash in the document name
        // is there to test its escaping.
        game.Settings[SheetImport.UrlSetting] = address;
        game.Settings[SheetImport.KeySetting] = Key;
        return new SheetImport(game, Platform.DataFolder).Run("a/b", Importer.All);
    }

    /// <summary>
    /// The second argument is a count and not the last number: Rows(5, 6, ...) covers 5 to 10.
    /// </summary>
    private static string Rows(int first, int count, Func<int, string> row) =>
        string.Join(';', Enumerable.Range(first, count).Select(row));

    /// <summary>
    /// Cuts off the query first, takes the last part of the path and only then unescapes it, so
    /// Head%20Gear becomes Head Gear.
    /// </summary>
    private static string SheetOf(string target) => Uri.UnescapeDataString(target.Split('?')[0].Split('/')[^1]);

    /// <summary>
    /// An empty row has to become an empty list, since splitting an empty text would yield one
    /// empty cell.
    /// </summary>
    private static string Answer(string sheet) =>
        JsonSerializer.Serialize(new { values = sheet.Split(';').Select(row => row is "" ? [] : row.Split('|')) });
}
