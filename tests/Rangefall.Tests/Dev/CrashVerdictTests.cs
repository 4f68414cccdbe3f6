/*
 * Builds data folders as a killed game might leave them, reads each with Remains.Of, and checks
 * how a Verdict sorts restarts into mixed, torn and lost. The test rewrites one folder step by
 * step, so each Remains must be taken before the next change. The results are then combined into
 * made-up restarts and judged against one Reference.
 */
using Quenta.Rangefall.Dev.Crash;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Tests.Dev;

public sealed class CrashVerdictTests
{
    private const string Journal = "analytics.jsonl";

    [Fact]
    public void A_restart_is_mixed_by_what_it_holds_torn_by_what_it_cannot_read_and_lost_by_what_it_dropped()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[SaveController.SAVE_FILE_NAME], "{}");
        File.WriteAllText(folder[KeyValueStore.FileName], "{}");
        // The third record breaks off without a line break, as a write cut short would.
        File.WriteAllText(folder[Journal], "{\"name\":\"one\"}\n{\"name\":\"two\"}\n{\"na");
        var atKill = Remains.Of(folder.Path);
        Assert.Equal([$"the last line of '{Journal}'"], atKill.Torn);

        // The next start cuts a torn last line off.
        File.WriteAllText(folder[Journal], "{\"name\":\"one\"}\n{\"name\":\"two\"}\n");
        var mended = Remains.Of(folder.Path);

        // Three kinds of harm at once: a file is gone, a finished journal line is broken, and a
        // save has been set aside as unreadable.
        File.Delete(folder[KeyValueStore.FileName]);
        File.WriteAllText(folder[Journal], "{\"name\":\"one\"}\n{\"na\n");
        File.WriteAllText(folder[$"{SaveController.SAVE_FILE_NAME}.unreadable-1"], "");
        var harmed = Remains.Of(folder.Path);

        var reference = new Reference("a deed", Renames: 1, Seconds: 1, Held("before"), Held("after"));
        var verdict = new Verdict(deeds: 1);
        verdict.Judge("sound", reference, new(true, atKill, new(Held("after"), []), mended));
        // With false as its first argument, neither the in-between save nor the harmed folder
        // counts against the verdict.
        verdict.Judge("too late", reference, new(false, atKill, new(Held("between"), []), harmed));
        Assert.True(verdict.IsSound);

        verdict.Judge("mixed", reference, new(true, atKill, new(Held("between"), []), mended));
        verdict.Judge("harmed", reference, new(true, atKill, new(Held("before"), []), harmed));
        verdict.Judge(
            "unread",
            reference,
            new(true, atKill, new(Held("before"), ["'save' could not be read"]), mended)
        );
        // The "too late" one is left out of the kills. "mixed" holds neither the before nor the
        // after state, "harmed" and "unread" are the two torn, and "harmed" alone has lost
        // something.
        Assert.Equal("actions=1 kills=4 mixed=1 torn=2 lost=1", $"{verdict}");
        Assert.False(verdict.IsSound);
    }

    private static SortedDictionary<string, string> Held(string what) =>
        new() { [SaveController.SAVE_FILE_NAME] = what };
}
