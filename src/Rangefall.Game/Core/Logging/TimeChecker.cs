using System.Diagnostics;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>A stopwatch with numbered checkpoints. Times are in milliseconds, and -1 where a checkpoint is missing.</summary>
public sealed class TimeChecker
{
    private const long Missing = -1;

    private readonly Stopwatch stopwatch = new();
    private readonly List<Checkpoint> checkpoints = [];

    public void StartCheck()
    {
        checkpoints.Clear();
        stopwatch.Restart();
    }

    public void AddCheckpoint(CheckKey key)
    {
        if (stopwatch.IsRunning)
            checkpoints.Add(new Checkpoint(key, stopwatch.ElapsedMilliseconds));
    }

    public void EndCheck() => stopwatch.Stop();

    public long GetTotalTime() => stopwatch.ElapsedMilliseconds;

    public long GetCheckpointTime(CheckKey key) => checkpoints.Find(point => point.Key == key)?.Time ?? Missing;

    public long GetTimeBetweenCheckpoints(CheckKey fromKey, CheckKey toKey) =>
        (LatestTime(toKey) - LatestTime(fromKey)) ?? Missing;

    /// <summary>The time from the checkpoint before this one, or from the start for the first.</summary>
    public long GetNodeTime(CheckKey node) =>
        node <= CheckKey.Node1 ? GetCheckpointTime(node) : GetTimeBetweenCheckpoints(node - 1, node);

    private long? LatestTime(CheckKey key) => checkpoints.FindLast(point => point.Key == key)?.Time;

    private sealed record Checkpoint(CheckKey Key, long Time);
}
