/*
 * Checks that the balance tables refuse bad input files and accept good ones. Each sandboxed test
 * plants JSON at the path of a BalanceFile, loads it through a table from ProgressionTables, and
 * then looks at the table's values, the log or the file. The files must be in place before the
 * table's own load call, as that call is what reads them.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Tests.Game.Progression.Importing;

public sealed class LoaderTests
{
    [Fact]
    public void Loaders_never_trade_good_data_for_nothing() =>
        Sandbox.Bare(static game =>
        {
            // The values held here come from the tables' first load, before a bad file exists, so
            // the comparison at the end shows whether a failed load has replaced them.
            var tables = ProgressionTables.Load();
            var pistol = (BaseWeaponUpgrade)tables.Upgrades.Upgrades[0];
            var (stages, prices, rewards) = (
                pistol.upgrades,
                tables.Talents.DataRequired,
                tables.LevelRewards.LevelUserData
            );
            // All three files are valid JSON and fail later: the first and last name their section
            // but give it no rows, and the second lacks "Required".
            File.WriteAllText(game.PathOf(BalanceFile.Weapons), """{"VoltrixBlaster":[]}""");
            File.WriteAllText(game.PathOf(BalanceFile.TalentPrices), """{"Prices":[{"Price":1}]}""");
            File.WriteAllText(game.PathOf(BalanceFile.LevelRewards), """{"Levels":[]}""");

            // Saving comes before this table's first load from the file, so it must be refused.
            pistol.SaveDataToFile();
            game.Log.ExpectError("Nothing has been loaded");
            pistol.LoadDataFromFile();
            game.Log.ExpectError("\"VoltrixBlaster\" has no rows");
            tables.Talents.LoadDataFromFile();
            game.Log.ExpectError("no section \"Required\"");
            // The password is compared with its case. The wrong one stops before the file is read,
            // so even the empty level list causes no error.
            tables.LevelRewards.LoadDataWithPassword("putrows");
            Assert.Empty(game.Log.Errors);
            tables.LevelRewards.LoadDataWithPassword("PutRows");
            game.Log.ExpectError("has no rows");
            tables.Gears.SetAllData();
            Assert.True(game.Log.HasLogged("File bootsGearUpgradeData.json not found: "));

            Assert.Equal(
                (stages, prices, rewards),
                (pistol.upgrades, tables.Talents.DataRequired, tables.LevelRewards.LevelUserData)
            );
        });

    [Fact]
    public void A_gun_table_keeps_its_handling_only_while_its_length_stays() =>
        Sandbox.Bare(static game =>
        {
            var pistol = (BaseWeaponUpgrade)ProgressionTables.Load().Upgrades.Upgrades[0];
            var range = pistol.upgrades[1].RangeRadius;

            // Each row names only Damage, so the range found afterwards must come from
            // SetNonchangeData. The last stage gets the range that stage 1 had, while stage 0
            // stays at 0.
            Load(rows: pistol.UpgradesCount);
            pistol.SetNonchangeData();
            Assert.Equal((777, range), (pistol.upgrades[^1].Damage, pistol.upgrades[^1].RangeRadius));
            Assert.Equal(0, pistol.upgrades[0].RangeRadius);

            // One row no longer matches the earlier stage count, so nothing is carried over: the
            // prefab stays null and the log says so.
            Load(rows: 1);
            pistol.SetNonchangeData();
            Assert.Null(Assert.Single(pistol.upgrades).WeaponPrefab);
            Assert.True(game.Log.HasLogged("Some variables in Level 1 is null"));

            void Load(int rows)
            {
                var section = string.Join(',', Enumerable.Repeat("""{"Damage":777}""", rows));
                File.WriteAllText(game.PathOf(BalanceFile.Weapons), $$"""{"VoltrixBlaster":[{{section}}]}""");
                pistol.LoadDataFromFile();
            }
        });

    /// <summary>
    /// A password of null matches nothing, and "Owl" does not pass for "owl".
    /// </summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("owl", "Owl", false)]
    [InlineData("owl", "owl", true)]
    public void The_key_shows_only_for_a_pass_word_that_was_set(string? password, string typed, bool shows)
    {
        var reader = new WeaponUpgradeReader { password = password, Password = typed };

        reader.ShowKey();

        Assert.Equal((shows, ""), (reader.showKey, reader.Password));
    }

    [Fact]
    public void Writing_the_robots_steps_back_replaces_them() =>
        Sandbox.Bare(static game =>
        {
            // Only Item5 ends in ":5}", so the Replace below changes just the health. Comparing
            // the whole text also proves that 4.0 keeps its decimal and that no second step is
            // appended.
            const string Sheet = """{"Halvor":[{"Item1":1,"Item2":2,"Item3":3,"Item4":4.0,"Item5":5}]}""";
            File.WriteAllText(game.PathOf(BalanceFile.Characters), Sheet);
            var roster = ProgressionTables.Load().Characters;

            roster.LoadDataFromFile();
            roster.Characters[0].Upgrades[0].Stats.Health = 900;
            roster.OverrideData();

            Assert.Equal(Sheet.Replace(":5}", ":900}"), File.ReadAllText(game.PathOf(BalanceFile.Characters)));
        });
}
