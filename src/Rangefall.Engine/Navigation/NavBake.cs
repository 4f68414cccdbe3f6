namespace Quenta.Rangefall.Engine.Navigation;

/// <summary>A map on its way. It becomes the current one, watched or not, unless a later bake got there first.</summary>
public sealed class NavBake
{
    private static readonly List<NavBake> Pending = [];

    private readonly BackgroundJob<NavMap> job;

    internal NavBake(BackgroundJob<NavMap> job)
    {
        this.job = job;
        Pending.Add(this);
    }

    /// <summary>Never in the frame that started the bake. Once true, the current map is this one or a later one.</summary>
    public bool IsDone
    {
        get
        {
            // Asked first, as the job may finish at any moment and must not be reported before it is published.
            var isDone = job.IsDone;
            PublishFinished();
            return isDone;
        }
    }

    internal static void PublishFinished()
    {
        var latest = Pending.FindLastIndex(static bake => bake.job.IsDone);
        if (latest < 0)
            return;

        var finished = Pending[latest].job;
        Pending.RemoveRange(0, latest + 1);
        Publish(finished);
    }

    internal static void DiscardAll()
    {
        Pending.Clear();
        NavMap.Current = new NavMap();
    }

    private static void Publish(BackgroundJob<NavMap> finished) => Log.Guard(() => NavMap.Current = finished.Result);
}
