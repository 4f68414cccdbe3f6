/*
 * Checks the four JSON side files that hold the player's gun copies, the equipped gun, the upgrade
 * levels and the gear. Tests of loading use Sandbox.Bare, plant the files and only then boot,
 * because the boot reads and repairs them. Tests of writing use Sandbox.Run, change the inventory
 * through the game's own calls and read the files back with BytesOf. The records are also
 * inspected in memory through the static save classes, which the controllers share.
 */
using System.Text;
using Quenta.Rangefall.Content.Actors.Guns.Kinds;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Tests.Game.Progression.Inventory;

public sealed class SideFileTests
{
    private const string Copies = "receivedWeaponData.json";
    private const string Equipped = "currentSelectedData.json";
    private const string Levels = "receivedUpgradeData.json";
    private const string Gear = "receivedGearData.json";

    /// <summary>
    /// The layout is pinned to the byte, so a change of indentation, property order or enum format
    /// fails here. Guns are written with numbers for their types, gear with names. The raw strings
    /// take their line breaks from this source, so they match only while it is saved with plain \n.
    /// </summary>
    [Fact]
    public void The_four_files_have_their_exact_bytes() =>
        Sandbox.Run(static game =>
        {
            Assert.Equal("[\n  {\n    \"NumTypeIndex\": 0,\n    \"WeaponType\": 6\n  }\n]", BytesOf(game, Copies));
            Assert.Equal("{\n  \"NumTypeIndex\": 0,\n  \"WeaponType\": 6\n}", BytesOf(game, Equipped));
            // A player without gear has no gear file. It appears with the first piece, and after
            // the last is removed it stays as an empty list.
            Assert.False(File.Exists(game.PathOf(Gear)));

            // The ion cannon is 9 as an upgrade type but 10 as a weapon type, so the numbers in
            // the levels file cannot be used to look up copies.
            game.Stock.GiveGun(WeaponType.IonCannon, level: 3);
            Assert.Equal(
                """
                [
                  {
                    "UpgradeLevel": 1,
                    "UpgradeType": 6,
                    "NumTypeIndex": 0
                  },
                  {
                    "UpgradeLevel": 3,
                    "UpgradeType": 9,
                    "NumTypeIndex": 0
                  }
                ]
                """,
                BytesOf(game, Levels)
            );

            game.Stock.Equip(game.Stock.GiveGear(GearName.JetStriders));
            Assert.Equal(
                """
                [
                  {
                    "GearID": 0,
                    "GearName": "JetStriders",
                    "GearType": "Shoes",
                    "UpgradeLevel": 1,
                    "IsSelected": true
                  }
                ]
                """,
                BytesOf(game, Gear)
            );

            GearController.RemoveAfterSmithy(GearName.JetStriders, 0);
            Assert.Equal("[]", BytesOf(game, Gear));
        });

    /// <summary>
    /// The three kinds of damage are text that breaks off, a JSON null, and an object with an
    /// unknown gun name. The last is also the wrong shape for the three files that hold lists.
    /// </summary>
    [Theory]
    [InlineData("[{\"NumTypeIndex\": 0, \"Weap")]
    [InlineData("null")]
    [InlineData("{\"WeaponType\": \"Catapult\"}")]
    public void Damaged_files_are_kept_aside_and_the_game_starts(string damage) =>
        Sandbox.Bare(game =>
        {
            string[] files = [Copies, Equipped, Levels, Gear];
            foreach (var file in files)
                File.WriteAllText(game.PathOf(file), damage);

            game.Boot();

            // ExpectError returns how many entries matched, so this asks for one error per file.
            Assert.Equal(4, game.Log.ExpectError("could not be read"));
            foreach (var file in files)
                Assert.Equal(damage, BytesOf(game, $"{file}.unreadable-1"));
            // With nothing readable, the player must still own exactly one gun, have it equipped
            // and have it at level 1.
            Assert.True(Assert.Single(ReceivedWeaponSave.Weapons).Equal(WeaponsController.currentSaveWeaponData));
            Assert.Equal(1, UpgradesController.GetUpgradeLevel(UpgradeType.C_VoltrixBlaster, 0));
        });

    [Fact]
    public void A_side_file_past_its_caps_is_kept_aside_and_loads_no_more_than_they_allow() =>
        Sandbox.Bare(static game =>
        {
            // The most records that a side file may hold, and the most bytes.
            const int MostRecords = 25_000;
            // This is 8,388,608 bytes. The planted file has that many spaces and then "[]", so it
            // is two bytes too long. Spaces are legal in JSON, so only the size can be the reason
            // to refuse it.
            const int LargestFile = 8 << 20;
            var records = Enumerable
                .Range(0, MostRecords + 5)
                .Select(i =>
                    $"{{\"GearID\":{i},\"GearName\":\"PlasmaHelm\",\"GearType\":\"Head\",\"UpgradeLevel\":1}}"
                );
            // The list has 25,006 records: 25,005 good ones and an unknown name at the end. The
            // unknown one is counted as skipped and not as past the cap, which leaves 5 over the
            // 25,000.
            File.WriteAllText(game.PathOf(Gear), $"[{string.Join(',', records)},{{\"GearName\":\"Catapult\"}}]");
            File.WriteAllText(game.PathOf(Copies), new string(' ', LargestFile) + "[]");

            game.Boot();

            Assert.Equal(1, game.Log.ExpectError("1 unknown record(s) were skipped. 5 record(s) past the first"));
            Assert.Equal(1, game.Log.ExpectError("larger than"));
            Assert.Equal(MostRecords, ReceivedGearSave.Gears.Count);
            // The gear file is kept aside although most of it was loaded, so the records that were
            // dropped are not lost.
            Assert.True(File.Exists(game.PathOf($"{Gear}.unreadable-1")));
            Assert.True(File.Exists(game.PathOf($"{Copies}.unreadable-1")));
        });

    [Fact]
    public void Files_that_disagree_are_brought_in_line() =>
        Sandbox.Bare(static game =>
        {
            // Three of these six records are unknown: type 99, the null and "Catapult". What
            // remains is ion cannon number 2, a laser and a railgun, both number 0.
            File.WriteAllText(
                game.PathOf(Copies),
                """
                [{"NumTypeIndex": 2, "WeaponType": "IonCannon"}, {"WeaponType": 99}, null, {"WeaponType": "Catapult"},
                 {"NumTypeIndex": 0, "WeaponType": 7}, {"NumTypeIndex": 0, "WeaponType": 12}]
                """
            );
            // Each record tests a different repair: the cannon's level 40 is beyond its last
            // stage, the railgun is stored at level 0, and the laser's level belongs to a number 1
            // that no copy has.
            File.WriteAllText(
                game.PathOf(Levels),
                """
                [{"UpgradeLevel": 40, "UpgradeType": 9, "NumTypeIndex": 2}, {"UpgradeLevel": 0, "UpgradeType": 12},
                 {"UpgradeLevel": 6, "UpgradeType": 7, "NumTypeIndex": 1}]
                """
            );
            // The player owns no gun of type 6, so the equipped gun must change to one that is
            // owned, here the ion cannon at the head of the list.
            File.WriteAllText(game.PathOf(Equipped), """{"NumTypeIndex": 5, "WeaponType": 6}""");
            // The handler is attached before the boot because the event is raised during it.
            List<WeaponType> advanced = [];
            WeaponsController.OnWeaponUnlocked += weapon => advanced.Add(weapon.Type);

            game.Boot();

            game.Log.ExpectError("3 unknown record(s)");
            Assert.Equal(WeaponType.IonCannon, WeaponsController.currentWeaponData.Type);
            // Only the railgun is announced, as it had a record at level 0 that was moved up to 1.
            // The laser had no record for its number and gets one at level 1 without the event.
            Assert.Equal([WeaponType.RailgunSniper], advanced);
            Assert.Equal(1, UpgradesController.GetUpgradeLevel(UpgradeType.C_RailgunSniper, 0));
            Assert.Equal(1, UpgradesController.GetUpgradeLevel(UpgradeType.C_PlasmaLaser, 0));

            var cannon = Assert.IsType<IonCannonGunUpgrade>(WeaponsController.GetCurrentWeaponUpgrade());
            // A stored level beyond the table gives the last stage instead of an index out of
            // range.
            Assert.Same(cannon.Upgrades[^1], cannon.CurrentUpgradeStage(UpgradeType.C_IonCannon, 2));

            // The laser's record 1 has lost its copy, and a new laser must not inherit its level.
            var laser = game.Stock.GiveGun(WeaponType.PlasmaLaser);
            Assert.Equal(1, UpgradesController.GetUpgradeLevel(UpgradeType.C_PlasmaLaser, laser.NumTypeIndex));
        });

    [Fact]
    public void Records_of_one_copy_are_found_by_the_first_and_repaired_and_dismantled_together() =>
        Sandbox.Bare(static game =>
        {
            // The last two records are the same copy, ion cannon number 0, written once by name
            // and once by number. Both forms are read as the same type.
            File.WriteAllText(
                game.PathOf(Copies),
                """
                [{"NumTypeIndex": 0, "WeaponType": "VoltrixBlaster"}, {"NumTypeIndex": 0, "WeaponType": "IonCannon"},
                 {"NumTypeIndex": 0, "WeaponType": 10}]
                """
            );
            // The last two records leave out NumTypeIndex, which then counts as 0, so levels 40
            // and 41 both belong to the one cannon.
            File.WriteAllText(
                game.PathOf(Levels),
                """
                [{"UpgradeLevel": 1, "UpgradeType": 6, "NumTypeIndex": 0}, {"UpgradeLevel": 40, "UpgradeType": 9},
                 {"UpgradeLevel": 41, "UpgradeType": 9}]
                """
            );
            game.BootAtHome();

            var cannon = WeaponsController.GetWeaponUpgrade(WeaponType.IonCannon)!;
            Assert.Equal(40, UpgradesController.GetUpgradeLevel(UpgradeType.C_IonCannon, 0));
            // The call is made for its side effect: looking up the stage writes the clamped level
            // back. Both records of the copy become UpgradesCount - 1, the index of the last
            // stage, though only the first was used for the lookup.
            cannon.CurrentUpgradeStage(UpgradeType.C_IonCannon, 0);
            Assert.Equal([1, cannon.UpgradesCount - 1, cannon.UpgradesCount - 1], LevelsOnRecord());

            // Copies and levels are separate lists, so dismantling a gun takes both calls. Each
            // removes all records of that type and number, which leaves only the starter gun and
            // its level.
            WeaponsController.RemoveAfterSmithy(WeaponType.IonCannon, 0);
            UpgradesController.RemoveAfterSmithy(UpgradeType.C_IonCannon, 0);
            Assert.Null(WeaponsController.GetReceivedWeaponData(0, WeaponType.IonCannon));
            Assert.Equal([WeaponsController.StarterWeapon], ReceivedWeaponSave.Weapons.Select(copy => copy.WeaponType));
            Assert.Equal([1], LevelsOnRecord());
            Assert.DoesNotContain("\"WeaponType\": 10", BytesOf(game, Copies));
        });

    [Fact]
    public void A_start_mends_and_advances_many_records_with_one_write_of_their_file_for_each() =>
        Sandbox.Bare(static game =>
        {
            // Every other cannon has lost its record, and the rest were stored at the stage that cannot fight.
            const int Cannons = 20;
            var numbers = Enumerable.Range(0, Cannons);
            File.WriteAllText(
                game.PathOf(Copies),
                $"[{{\"WeaponType\": 6}}, {string.Join(", ", numbers.Select(i => $"{{\"NumTypeIndex\": {i}, \"WeaponType\": 10}}"))}]"
            );
            // Cannons 0, 2, 4 and so on up to 18 get a record at level 0, and the ten odd ones get
            // none. The record of the starter gun has no level either.
            File.WriteAllText(
                game.PathOf(Levels),
                $"[{{\"UpgradeType\": 6}}, {string.Join(", ", numbers.Where(int.IsEvenInteger).Select(i => $"{{\"UpgradeLevel\": 0, \"UpgradeType\": 9, \"NumTypeIndex\": {i}}}"))}]"
            );
            var advanced = 0;
            WeaponsController.OnWeaponUnlocked += _ => advanced++;

            game.BootAtHome();

            // Ten cannons are moved up from level 0 and announced. The ten whose records are made
            // anew are not.
            Assert.Equal(Cannons / 2, advanced);
            // There are 21 records in the end: the 20 cannons and the starter gun.
            Assert.Equal(Enumerable.Repeat(1, Cannons + 1), LevelsOnRecord());
            // The levels file is written twice, once for the missing records and once for the
            // advances. A save for each record would show up here as about twenty lines.
            Assert.Equal(2, game.Log.Lines.Count(line => line.Message == $"Data saved to {game.PathOf(Levels)}"));
        });

    [Fact]
    public void An_upgrade_goes_through_when_the_disk_refuses_and_is_written_with_the_next_change() =>
        Sandbox.Run(static game =>
        {
            var helm = game.Stock.GiveGear(GearName.PlasmaHelm);
            var announced = false;
            GearController.OnGearUpgraded += () => announced = true;
            // The disk starts to refuse only after the helm has been given, so the file already
            // holds it at level 1.
            var disk = FailingDisk.Install(FailingDisk.Steps.Create);
            // Only the temporary files of the gear list and the main save are refused. Both are
            // created under a .tmp name first, so a refusal leaves the previous file whole.
            disk.Applies = path => path == game.PathOf($"{Gear}.tmp") || path == game.PathOf("save.tmp");

            ResourceController.AddResources(ResourcePieceType.EquipmentUpgradePiece, 1);
            ReceivedGearSave.UpgradeGear(helm.GearID, helm.GearName);
            game.Find<GearController>("Scripts Holder").UpgradeGear();

            Assert.True(announced);
            // The upgrade counts in memory although neither file could be written, so the gear
            // file still shows level 1.
            Assert.Equal(2, game.Log.ExpectError("The disk refused to Create."));
            Assert.Contains("\"UpgradeLevel\": 1", BytesOf(game, Gear));

            disk.Refused = FailingDisk.Steps.None;
            // Equipping changes the same list, and the whole list is written again, so the level
            // that was refused earlier goes out with it.
            game.Stock.Equip(helm);
            Assert.Contains("\"UpgradeLevel\": 2", BytesOf(game, Gear));
        });

    /// <summary>
    /// Reads the list in memory, not the file, in its stored order and with duplicates, so the
    /// tests can compare it record by record.
    /// </summary>
    private static IEnumerable<int> LevelsOnRecord() =>
        ReceivedWeaponUpgradeSave.UpgradeDatas.Select(record => record.UpgradeLevel);

    [Fact]
    public void A_list_is_written_as_it_stood_when_its_frame_ended() =>
        Sandbox.Run(static game =>
        {
            // The disk is still busy with the unit before, so the list waits its turn to be made into text.
            using var disk = HeldDisk.Install();
            Frames.Run(static () => DataFiles.Write("other", "busy"));
            // Without this wait the write might not have reached the disk yet, and the list could
            // be made into text before the change below.
            disk.AwaitFlush();
            Frames.Run(static () => ReceivedWeaponSave.SaveData(WeaponType.IonCannon, 5));
            // This changes the live record after its frame has ended. The file must still say 5,
            // so the pending write cannot depend on the live object.
            ReceivedWeaponSave.Weapons[^1].NumTypeIndex = 6;

            // Letting go of the disk frees the queue, and AwaitWrites then waits until the list is
            // on it. Reading any sooner could find the old file.
            disk.Dispose();
            DataFiles.AwaitWrites();
            Assert.Contains("\"NumTypeIndex\": 5", BytesOf(game, Copies));
            Assert.DoesNotContain("\"NumTypeIndex\": 6", BytesOf(game, Copies));
        });

    /// <summary>
    /// Latin-1 turns each byte into one character, so a byte order mark or a stray byte shows up in
    /// the comparison. File.ReadAllText would swallow the mark.
    /// </summary>
    private static string BytesOf(GameDriver game, string file) =>
        Encoding.Latin1.GetString(File.ReadAllBytes(game.PathOf(file)));
}
