/*
 * Sorts what each kill left into three kinds of fault and keeps the running totals of a crash run.
 * Judge compares the holdings found by the restart with those of the rehearsed deed, then the
 * folder at the kill with the folder after the restart. The three checks are independent, so one
 * kill can raise all three counts.
 */
namespace Quenta.Rangefall.Dev.Crash;

/// <summary>Counts the kills, and those after which the restart found a fault of each kind, and tells of each fault.</summary>
public sealed class Verdict(int deeds)
{
    private int kills;
    private int mixed;
    private int torn;
    private int lost;

    public bool IsSound => mixed + torn + lost == 0;

    /// <summary>A kill that came after the deed and the quit is not counted.</summary>
    public void Judge(string kill, Reference reference, Aftermath aftermath)
    {
        if (!aftermath.WasRunning)
            return;

        kills++;
        var found = aftermath.Restart.Holdings;
        // Holdings must equal one side whole, pair by pair in order; some pairs from before and
        // some from after match neither.
        if (!found.SequenceEqual(reference.Before) && !found.SequenceEqual(reference.After))
        {
            mixed++;
            Tell(
                kill,
                $"mixed:{Holdings.Difference(reference.Before, found)}\n  and not all of it:{Holdings.Difference(reference.After, found)}"
            );
        }

        // Read after the restart, since the restart itself may set files aside. A restart without
        // an answer counts here through its "did not start" error.
        string[] tears =
        [
            .. aftermath.AfterRestart.Torn,
            .. aftermath.Restart.Errors.Where(error =>
                error.Contains("could not be read") || error.Contains("is damaged") || error.Contains("did not start")
            ),
        ];
        if (tears.Length > 0)
        {
            torn++;
            Tell(kill, $"torn: {string.Join("; ", tears)}");
        }

        // Only what was there at the kill can be lost, so a file the deed had yet to create is no
        // loss.
        string[] losses =
        [
            .. aftermath.AtKill.Files.Except(aftermath.AfterRestart.Files).Select(file => $"'{file}'"),
            .. aftermath.AtKill.Events.Except(aftermath.AfterRestart.Events).Select(line => $"the event {line}"),
        ];
        if (losses.Length > 0)
        {
            lost++;
            Tell(kill, $"lost: {string.Join("; ", losses)}");
        }
    }

    public override string ToString() => $"actions={deeds} kills={kills} mixed={mixed} torn={torn} lost={lost}";

    private static void Tell(string kill, string fault) => Console.Error.WriteLine($"{kill}, {fault}");
}
