/*
 * Checks the small helpers that the rest of the game leans on: conversions, random draws,
 * singleton bases, developer logging and the frame rate label. The conversions are plain calls,
 * while the other tests run in a sandboxed game, because they need its random source, world, log
 * or clock. The expected values pin down rounding, clamping and tie-breaking, so a changed result
 * here means that callers will see different numbers.
 */
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Singletons;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Tests.Game.Core.Helpers;

public class HelperTests
{
    [Fact]
    public void Conversions_round_the_way_that_their_callers_expect()
    {
        // 125.7 s is two minutes and 5.7 s; the fraction is dropped, where rounding would give
        // 02:06.
        Assert.Equal("02:05", Helper.FormatTime(125.7f));
        // The sequence is counted from index 0 as 1, 1, 2, 3, 5.
        Assert.Equal(5, Helper.Fibonacci(4));
        Assert.Equal("80FF01", Helper.ColorToHex(Helper.HexToColor("80ff01")));
        // Halves go to the even neighbour, so 2.5 becomes 2 and 7.5 becomes 8, and a factor above
        // 1 is held at the upper end.
        Assert.Equal([2, 8, 10], new[] { 0.25f, 0.75f, 1.7f }.Select(new DuoInt(0, 10).Lerp));
        // Scaling cuts towards zero instead: -1.5 becomes -1 and 4.5 becomes 4.
        Assert.Equal(new DuoInt(-1, 4), new DuoInt(-1, 3) * 1.5f);
        Assert.Equal(Vector3.One, Bezier.EvaluateCubic(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.One, 1.4f));
        // The input need not be sorted. A value that occurs twice cannot sit twice in one run, so
        // the second 2 goes into another run with 3.
        Assert.Equal(
            [
                [1, 2],
                [2, 3],
                [7],
            ],
            Extensions_KSW.FindConsecutiveSequences([7, 2, 1, 3, 2])
        );
        // Red falls to 0.8, but the other channels fall from 0.5 to about 0.32 and not to 0.4, so
        // the colour grows more saturated as well as darker.
        Assert.Equal("CC5252", Helper.ColorToHex(Extensions_KSW.getDarkerColor(new Color(1, 0.5f, 0.5f))));
        Assert.Equal(
            ["Vital Core", "Nano Armor Suit", "Energy Barrier Vest", "Overdrive"],
            new Enum[]
            {
                TalentType.VitalCore,
                GearName.Nano_ArmorSuit,
                GearName.EnergyBarrierVest,
                TalentType.Overdrive,
            }.Select(EnumUtils.SpacedName)
        );
    }

    [Fact]
    public void Draws_cover_their_range_and_padding_a_list_always_ends() =>
        Sandbox.Bare(static _ =>
        {
            Assert.Equal([3, 4, 5], Enumerable.Range(0, 100).Select(_ => new DuoInt(3, 5).Random()).Distinct().Order());
            // The result is an index into the weights, and an entry of zero weight must not come
            // up.
            Assert.Equal(
                [1, 3],
                Enumerable.Range(0, 100).Select(_ => Helper.RandomByWeight([0, 1, 0, 5])).Distinct().Order()
            );

            var padded = Helper.ShuffleList([1, 2, 3], 40);
            Assert.Equal([1, 2, 3], padded.Take(3).Order());
            // Forty items make 39 neighbouring pairs, and no pair may hold equal values, even
            // where one shuffled round meets the next.
            Assert.Equal(39, padded.Zip(padded.Skip(1)).Count(pair => pair.First != pair.Second));
            // With nothing but sevens no differing neighbour exists, so a search for one has to
            // give up and not loop for ever.
            Assert.Equal([7, 7, 7], Helper.ShuffleList([7, 7], 3));
            Assert.Empty(Helper.ShuffleList<int>([], 3));
        });

    [Fact]
    public void Each_kind_of_singleton_settles_a_second_copy_its_own_way() =>
        Sandbox.Bare(static game =>
        {
            Assert.Null(Plain.Instance);
            // Lasting is not spawned here: reading its Instance is enough to create it.
            var first = (Spawn(new Plain()), Lasting.Instance, Spawn(new Humble()), Spawn(new Latest()));
            game.Step();
            var second = (Spawn(new Plain()), Spawn(new Lasting()), Spawn(new Humble()), Spawn(new Latest()));
            game.Step();

            // Plain and Lasting keep the first copy, while Humble and Latest go over to the
            // second.
            Assert.Equal(
                (first.Item1, first.Item2, second.Item3, second.Item4),
                (Plain.Instance, Lasting.Instance, Humble.Instance, Latest.Instance)
            );
            Assert.True(second.Item1.IsDestroyed && second.Item2.IsDestroyed && first.Item3.IsDestroyed);
            Assert.True(Lasting.Instance.Owner.SurvivesSceneLoad);

            static T Spawn<T>(T component)
                where T : Component => World.Add(new SceneObject("Copy")).Add(component);
        });

    [Fact]
    public void Developer_lines_are_written_only_on_channels_that_are_on() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            KeyValueStore.SetInt("RVDebug_Enabled", 2);
            // Starting the framework may log lines of its own, so only those after this count are
            // compared.
            var before = game.Log.Lines.Count;

            DebugHelper.RedLog("off");
            NWDebug.BlueLog("off", id: 0);
            NWDebug.BlueLog("no such channel", id: 2);
            PrefsSettings.SetBool(PrefsSettings.Key.IsLogOn, true);
            DebugHelper.RedLog("on");
            // No checkpoint was set for this key, so the line is written without a time although
            // one was asked for.
            NWDebug.BlueLog("untimed", useTimeChecker: true, CheckKey.Node2, id: 1);

            Assert.Equal(
                ["<color=#FF3333><b><size=10>RV::</size></b></color> on", "<color=#80FFFF><b>NW::</b></color> untimed"],
                game.Log.Lines.Skip(before).Select(line => line.Message)
            );
        });

    [Fact]
    public void The_frame_rate_label_comes_through_a_pause() =>
        Sandbox.Bare(static game =>
        {
            var label = new Label();
            World.Add(new Widget("Rate").With(label, new FPS { fpsText = label, updateInterval = 0.5f }));
            Clock.Scale = 0;
            game.Step(5);
            Clock.Scale = 1;
            // 25 frames of 1/40 s last 0.625 s, which passes the 0.5 s update interval, so the
            // label has been rewritten since the pause and must show an undisturbed 40.
            game.Step(25, frameSeconds: 1f / 40);

            Assert.Equal(("FPS: 40.00", "#FFFF00"), (label.Text, label.Color.ToHex()));
        });

    private sealed class Plain : Singleton<Plain>;

    private sealed class Lasting : MSDK_PersistentSingleton<Lasting>;

    private sealed class Humble : MSDK_PersistentHumbleSingleton<Humble>;

    private sealed class Latest : MSDK_Singleton<Latest>;
}
