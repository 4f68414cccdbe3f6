/*
 * Plants pipes, endless devices and symbolic links under the names that the game uses in its data
 * folder, then runs the game against them. One test puts a special file in place of a real one and
 * expects the game to report it, carry on and leave the planted thing intact. The other puts links
 * where temporary files are written and expects the text behind them to stay unchanged. Each body
 * runs under a deadline, because a careless read could block for ever.
 */
using Quenta.Rangefall.Dev.Monkeys;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Tests.Game.Core;

/// <summary>What the whole game makes of names in its data folder that something else has taken.</summary>
public sealed class HostileFolderTests
{
    /// <summary>
    /// Opening a pipe with no writer can block, and a zero device has no end, so a failure may show
    /// up as a hang. The deadline turns it into a failed test.
    /// </summary>
    private const int Seconds = 120;

    private static readonly string[] Files = [.. Belongings.Files, KeyValueStore.FileName, AnalyticsJournal.FileName];

    /// <summary>
    /// Pairs each file with both kinds of special file, so a new entry in Files is covered without
    /// further work.
    /// </summary>
    public static IEnumerable<object[]> Specials =>
        from file in Files
        from thing in new[] { Planted.Pipe, Planted.ZeroDevice }
        select new object[] { file, thing };

    [Theory]
    [MemberData(nameof(Specials))]
    public void A_pipe_or_an_endless_device_in_place_of_a_file_is_put_aside_and_the_game_starts_afresh(
        string file,
        Planted thing
    ) =>
        Deadline.Within(
            Seconds,
            () =>
            {
                using var folder = new TemporaryFolder();
                using var outside = new TemporaryFolder();
                Hostile.Plant(folder[file], thing, outside);

                Sandbox.Bare(
                    folder,
                    game =>
                    {
                        game.Boot();
                        game.Wait(0.2f);
                        // Forces a journal write, which is where trouble with that file shows up.
                        // The other files are read during the start and must be reported exactly
                        // once.
                        AnalyticsJournal.Append("test", "event", []);
                        if (file == AnalyticsJournal.FileName)
                            Assert.True(game.Log.HasLogged($"'{file}' could not be written"));
                        else
                            Assert.Equal(1, game.Log.ExpectError($"'{file}' could not be read"));

                        // Being reported is not enough: the game must still be playable and able
                        // to quit after the failed read.
                        new WayBack(game).Walk();
                        game.Quit();
                    }
                );

                // The journal is only ever added to, so it is left as it is and not replaced.
                var aside = file == AnalyticsJournal.FileName ? file : $"{file}.unreadable-1";
                Assert.True(Hostile.IsIntact(folder[aside], thing, outside));
            }
        );

    [Fact]
    public void A_link_planted_as_a_temporary_file_is_never_written_through() =>
        Deadline.Within(
            Seconds,
            () =>
            {
                using var folder = new TemporaryFolder();
                using var outside = new TemporaryFolder();
                foreach (var file in Files)
                {
                    File.WriteAllText(outside[file], Hostile.OutsideText);
                    File.CreateSymbolicLink(folder[$"{file}.tmp"], outside[file]);
                }

                Sandbox.Run(
                    folder,
                    static game =>
                    {
                        // Gives the stores something to save, so that writing through the
                        // temporary names really takes place.
                        game.Stock.Equip(game.Stock.GiveGun(WeaponType.IonCannon, level: 4));
                        game.Stock.Equip(game.Stock.GiveGear(GearName.PlasmaHelm, level: 2));
                        KeyValueStore.SetInt("planted", 1);
                        for (var i = 0; i < 30; i++)
                            AnalyticsJournal.Append("test", $"{i}", [("text", new string('x', 10_000))]);
                        game.Quit();
                    }
                );

                Assert.All(Files, file => Assert.Equal(Hostile.OutsideText, File.ReadAllText(outside[file])));
                // Renaming a planted link into place would leave the outside text alone but turn
                // the real file into a link, so that is checked separately. The length check then
                // proves that something was saved at all.
                Assert.All(Files, file => Assert.Null(new FileInfo(folder[file]).LinkTarget));
                Assert.All(Files, file => Assert.True(new FileInfo(folder[file]).Length > 0));
            }
        );
}
