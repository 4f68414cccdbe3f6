/*
 * Starts the game on folders with a file missing, cut short or filled with garbage, on a disk that
 * refuses to write, and on the states a purchase passes through while it is being saved. A sandbox
 * is given a folder, and what the game keeps in each file is noted as text, so that a later start
 * on the same files can be compared with it. The harmed folders are all copies of one veteran's
 * files, which are made once and then only read.
 */
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Tests.Game.Core;

/// <summary>What the whole game makes of a data folder that fails it.</summary>
public sealed class DataFolderTests
{
    private const string Save = SaveController.SAVE_FILE_NAME;
    private const string Guns = ReceivedWeaponSave.FileName;

    /// <summary>The files of a player who owns something of every kind, and what the game said that each one keeps.</summary>
    private static readonly Lazy<(Dictionary<string, byte[]> Files, Dictionary<string, string> Kept)> Veteran = new(
        PlayVeteran
    );

    /// <summary>
    /// The first leaves the file out altogether, the other two write it with wrong contents.
    /// </summary>
    public enum Harm
    {
        Missing,
        Truncated,
        Garbage,
    }

    // Garbage is refused by the reader that all files share, so one file is enough for it.
    public static IEnumerable<object[]> Harms =>
        from file in Belongings.Files.Append(KeyValueStore.FileName)
        from harm in Enum.GetValues<Harm>()
        where harm != Harm.Garbage || file == Save
        select new object[] { file, harm };

    [Theory]
    [MemberData(nameof(Harms))]
    public void With_any_one_file_harmed_the_game_says_so_keeps_the_rest_and_can_be_played(string file, Harm harm)
    {
        using var folder = new TemporaryFolder();
        var (files, kept) = Veteran.Value;
        // Truncated keeps the first half, so of 101 bytes 50 remain. The other branch is the
        // garbage: the file back to front behind two odd bytes. It is computed for a missing file
        // too, but then no file is written from it.
        var harmed =
            harm == Harm.Truncated ? files[file][..(files[file].Length / 2)] : [0xFF, 0, .. files[file].Reverse()];
        foreach (var (name, bytes) in files.Where(entry => entry.Key != file || harm != Harm.Missing))
            File.WriteAllBytes(folder[name], name == file ? harmed : bytes);

        Sandbox.Bare(
            folder,
            game =>
            {
                game.Boot();
                game.Wait(0.2f);
                if (harm == Harm.Missing)
                {
                    // A missing file brings a warning only. One that is there but unreadable is an
                    // error, logged exactly once, and the player is told of it.
                    Assert.Contains(
                        game.Log.Lines,
                        line => line.Level == LogLevel.Warning && line.Message.Contains(file)
                    );
                }
                else
                {
                    Assert.Equal(1, game.Log.ExpectError($"'{file}' could not be read"));
                    Assert.Equal(StorageNotices.DamageNotice, NoticeOn(game));
                }

                // With the guns gone, the choice among them and their levels mean nothing.
                string[] affected =
                    file == Guns
                        ? [Guns, ReceivedWeaponSave.SelectedFileName, ReceivedWeaponUpgradeSave.FileName]
                        : [file];
                Assert.All(kept.Keys.Except(affected), other => Assert.Equal(kept[other], Belongings.KeptIn(other)));

                // A new copy must not be mixed up with what is left of an old one.
                var copy = game.Stock.GiveGun(WeaponType.IonCannon);
                // The veteran's own cannon was at level 4, so an upgrade wrongly carried over
                // would show here.
                Assert.Equal(1, OwnedWeapon.All().Single(gun => gun.Copy == copy).Level);

                new WayBack(game).Walk();
                game.Quit();
            }
        );

        // The damaged file must survive byte for byte under another name, even after the game has
        // played on and saved at its quit. For a missing file nothing may be set aside.
        var aside = Directory.GetFiles(folder.Path, "*.unreadable*").Select(File.ReadAllBytes);
        Assert.Equal(harm == Harm.Missing ? [] : [harmed], aside);
    }

    [Fact]
    public void On_a_full_disk_the_game_says_so_plays_on_and_saves_it_all_once_there_is_room()
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, string> kept = [];
        Sandbox.Run(
            folder,
            game =>
            {
                // From here on each write is refused, so all that follows up to the lifting of the
                // refusal lives in memory alone.
                var disk = FailingDisk.Install(FailingDisk.Steps.Write);
                game.Stock.Gems = 1000;
                game.Shop.BuyCrates(ShopChestType.Weapon);
                Assert.Equal(StorageNotices.RefusalNotice(DiskRefusal.Full), NoticeOn(game));

                game.Shop.BuyCrates(ShopChestType.Gear);
                game.Menus.Play();
                GameLoop.SetFocus(false);
                GameLoop.SetFocus(true);
                game.Levels.WinAtOnce();
                game.Menus.Claim();
                game.Menus.CloseLevelUp();
                game.Menus.Play();
                // A new game starts at 1, so the win counted although it could not be saved.
                Assert.Equal(2, LevelController.CurrentLevelIndex);
                game.Log.ExpectError("The disk is full.");

                // Has to come before the quit, whose save is what puts the whole session on disk.
                disk.Refused = FailingDisk.Steps.None;
                QuitAndNote(game, kept);
            }
        );

        // A second game on the same folder can know only what reached the disk.
        Sandbox.Run(folder, _ => Assert.All(kept, file => Assert.Equal(file.Value, Belongings.KeptIn(file.Key))));
    }

    [Fact]
    public void Killed_at_any_step_of_a_purchase_the_player_has_all_that_was_saved_and_has_not_paid_for_nothing()
    {
        // The folder as it stood after each file was written; a write that is cut short leaves it as it was.
        List<Dictionary<string, byte[]>> moments = [];
        Sandbox.Run(game =>
        {
            // The gems are saved before the disk is exchanged, so the recorded moments hold only
            // the writes of the purchase and all start from a balance of 100.
            game.Stock.Gems = 100;
            SaveController.Save();
            var disk = new MortalDisk();
            disk.Written += _ => moments.Add(FilesIn(Platform.DataFolder));
            DataFiles.Disk = disk;
            game.Shop.PayForCrates(ShopChestType.Weapon);
        });

        // Without this the loop below would pass with nothing to look at if the purchase stopped
        // writing files.
        Assert.True(moments.Count >= 3);
        foreach (var files in moments)
        {
            using var folder = new TemporaryFolder();
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(folder[name], bytes);
            // Adds what a kill in the middle of a write leaves behind: a temporary file that
            // breaks off inside its JSON. The start has to go by the finished save beside it.
            File.WriteAllText(folder[$"{Save}.tmp"], """{"buildId":"","sav""");

            Sandbox.Run(
                folder,
                static game =>
                {
                    Invariants.CheckAlways(game);
                    // Either nothing has been paid or the second gun is there. A gun with the gems
                    // still at 100 passes as well; gems gone without a gun do not.
                    Assert.True(game.Stock.Gems == 100 || OwnedWeapon.All().Count() == 2);
                    Assert.Equal(1, game.Levels.Progress.LevelIndex);
                    game.Quit();
                }
            );
        }
    }

    /// <summary>
    /// Null when no message is on screen, so a comparison with an expected notice then fails.
    /// </summary>
    private static string? NoticeOn(GameDriver game) =>
        game.IsShown("Floating Message/Window") ? game.TextOf("Floating Message/Window") : null;

    private static Dictionary<string, byte[]> FilesIn(string folder) =>
        new DirectoryInfo(folder).GetFiles().ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>
    /// The notes are taken after the quit, so that they match what its last save wrote.
    /// </summary>
    private static void QuitAndNote(GameDriver game, Dictionary<string, string> kept)
    {
        game.Quit();
        foreach (var file in Belongings.Files)
            kept[file] = Belongings.KeptIn(file);
    }

    /// <summary>
    /// The levels of 3, 4 and 2 and the odd sums of money differ from those of a fresh start, so
    /// that anything lost shows up as a difference. The files are read only after the game has quit
    /// and its sandbox has ended.
    /// </summary>
    private static (Dictionary<string, byte[]>, Dictionary<string, string>) PlayVeteran()
    {
        using var folder = new TemporaryFolder();
        Dictionary<string, string> kept = [];
        Sandbox.Bare(
            folder,
            game =>
            {
                game.BootAtHome(world: 1, level: 4);
                (game.Stock.Coins, game.Stock.Gems) = (1200, 90);
                game.Stock.PlayAs(CharacterType.Character_Stingwyn, level: 3);
                game.Stock.Equip(game.Stock.GiveGun(WeaponType.IonCannon, level: 4));
                game.Stock.Equip(game.Stock.GiveGear(GearName.PlasmaHelm, level: 2));
                QuitAndNote(game, kept);
            }
        );
        return (FilesIn(folder.Path), kept);
    }
}
