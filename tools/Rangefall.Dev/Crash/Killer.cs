using System.Collections.Concurrent;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Monkeys;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>Plans the kills, and shares them out to lanes that run side by side.</summary>
internal sealed class Killer(int seed)
{
    // Each victim and each restart is a core's second or two.
    private static readonly int LaneCount = Math.Clamp(Environment.ProcessorCount / 3, 1, 6);

    // Late enough to land in most deeds' writes, early enough to land before the game has quit.
    private const double LatestMoment = 0.9;
    private const double ShortestMoment = 0.01;

    private readonly Random random = new(seed);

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
        var verdict = new Verdict(references.Count);
        foreach (
            var (kill, aftermath) in InLanes(
                veteran.Path,
                Plan([.. Deeds.All.Select(deed => references[deed.Name])], killCount),
                Strike
            )
        )
            verdict.Judge($"'{kill.Deed}' killed {kill}", references[kill.Deed], aftermath);

        Console.WriteLine(verdict);
        return verdict.IsSound ? 0 : 1;
    }

    /// <summary>
    /// Every rename of every deed in turn, then random moments; or as many of the renames as are asked for, spread out.
    /// </summary>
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

    /// <summary>A moment that comes after the deed and the quit is tried again, earlier.</summary>
    private static (Kill, Aftermath) Strike(Lane lane, Kill kill)
    {
        while (true)
        {
            var aftermath = lane.Kill(kill.Deed, kill.Rename, kill.Seconds);
            if (aftermath.WasRunning || kill.Rename is not null || kill.Seconds < ShortestMoment)
                return (kill, aftermath);

            kill = kill with { Seconds = kill.Seconds / 2 };
        }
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
