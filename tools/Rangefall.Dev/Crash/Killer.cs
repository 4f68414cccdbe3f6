using System.Collections.Concurrent;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Monkeys;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>Plans the kills, shares them out to lanes that run side by side, and judges what each restart found.</summary>
internal sealed class Killer(int seed)
{
    // Each victim and each restart is a core's second or two.
    private static readonly int LaneCount = Math.Clamp(Environment.ProcessorCount / 3, 1, 6);

    // Late enough to land in most deeds' writes, early enough to land before the game has quit.
    private const double LatestMoment = 0.9;

    private readonly Random random = new(seed);
    private int mixed,
        torn,
        lost,
        kills;

    public int Run(int? killCount)
    {
        using var veteran = new TemporaryFolder();
        FreshStatics.Run(
            veteran.Path,
            seed,
            static game =>
            {
                Deeds.EndowVeteran(game);
                game.Quit();
            },
            boot: true
        );
        foreach (var log in Directory.GetFiles(veteran.Path, "*.log"))
            File.Delete(log);

        var references = InLanes(veteran.Path, Deeds.All.Select(deed => deed.Name), (lane, deed) => lane.Rehearse(deed))
            .ToDictionary(reference => reference.Deed);
        var plan = Plan([.. Deeds.All.Select(deed => references[deed.Name])], killCount);
        foreach (
            var (kill, aftermath) in InLanes(
                veteran.Path,
                plan,
                (lane, kill) => (kill, lane.Kill(kill.Deed, kill.Rename, kill.Seconds))
            )
        )
            Judge(kill, references[kill.Deed], aftermath);

        var isSound = mixed + torn + lost == 0;
        Console.WriteLine($"actions={references.Count} kills={kills} mixed={mixed} torn={torn} lost={lost}");
        return isSound ? 0 : 1;
    }

    /// <summary>Every rename of every deed in turn, then random moments; or as many of the renames as are asked for, spread out.</summary>
    private List<Kill> Plan(List<Reference> references, int? count)
    {
        List<Kill> renames =
        [
            .. references.SelectMany(reference =>
                Enumerable.Range(1, reference.Renames).Select(rename => new Kill(reference.Deed, rename, 0))
            ),
        ];
        var total = count ?? renames.Count + references.Count;
        if (total <= renames.Count)
            return [.. Enumerable.Range(0, total).Select(index => renames[index * renames.Count / total])];

        var moments = Enumerable
            .Range(0, total - renames.Count)
            .Select(_ => random.Pick(references))
            .Select(reference => new Kill(
                reference.Deed,
                null,
                random.NextDouble() * LatestMoment * reference.Seconds
            ));
        return [.. renames, .. moments];
    }

    private void Judge(Kill kill, Reference reference, Aftermath aftermath)
    {
        if (!aftermath.WasRunning)
            return;

        kills++;
        var found = aftermath.Restart.Holdings;
        List<string> faults = [];
        if (!found.SequenceEqual(reference.Before) && !found.SequenceEqual(reference.After))
            (mixed, faults) = (
                mixed + 1,
                [
                    .. faults,
                    $"mixed:{Holdings.Difference(reference.Before, found)}\n  and not all of it:{Holdings.Difference(reference.After, found)}",
                ]
            );

        string[] tears =
        [
            .. aftermath.AfterRestart.Torn,
            .. aftermath.Restart.Errors.Where(error =>
                error.Contains("could not be read") || error.Contains("is damaged") || error.Contains("did not start")
            ),
        ];
        if (tears.Length > 0)
            (torn, faults) = (torn + 1, [.. faults, $"torn: {string.Join("; ", tears)}"]);

        string[] losses =
        [
            .. aftermath.AtKill.Files.Except(aftermath.AfterRestart.Files).Select(file => $"'{file}'"),
            .. aftermath.AtKill.Events.Except(aftermath.AfterRestart.Events).Select(line => $"the event {line}"),
        ];
        if (losses.Length > 0)
            (lost, faults) = (lost + 1, [.. faults, $"lost: {string.Join("; ", losses)}"]);

        foreach (var fault in faults)
            Console.Error.WriteLine($"'{kill.Deed}' killed {kill}, {fault}");
    }

    /// <summary>Hands the work out to the lanes as they come free, and returns what they made of it, in any order.</summary>
    private List<TResult> InLanes<TWork, TResult>(
        string veteran,
        IEnumerable<TWork> work,
        Func<Lane, TWork, TResult> run
    )
    {
        var queue = new ConcurrentQueue<TWork>(work);
        var results = new ConcurrentBag<TResult>();
        var lanes = Enumerable
            .Range(0, LaneCount)
            .Select(_ =>
                Task.Run(() =>
                {
                    using var worker = new Lane(veteran, seed);
                    while (queue.TryDequeue(out var next))
                        results.Add(run(worker, next));
                })
            )
            .ToArray();
        Task.WaitAll(lanes);
        return [.. results];
    }

    private sealed record Kill(string Deed, int? Rename, double Seconds)
    {
        public override string ToString() => Rename is { } number ? $"before rename {number}" : $"{Seconds:0.000} s in";
    }
}
