using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Engine.Timing;

/// <summary>
/// Work on another thread that the main thread polls. It is never done in the frame that started it; on a repeatable
/// host it is always done in the next, however long that frame then has to wait.
/// </summary>
public class BackgroundJob
{
    private readonly Task task;
    private readonly int startFrame = Clock.FrameCount;

    private protected BackgroundJob(Task task)
    {
        this.task = task;
        if (!Platform.IsRepeatable)
            task.Start(TaskScheduler.Default);
    }

    public bool IsDone
    {
        get
        {
            if (Clock.FrameCount == startFrame)
                return false;

            if (task.Status == TaskStatus.Created)
                task.RunSynchronously(TaskScheduler.Default);

            return task.IsCompleted;
        }
    }

    public static BackgroundJob Start(Action? work) => new(new Task(() => work?.Invoke()));

    public static BackgroundJob<T> Start<T>(Func<T> work) => new(new Task<T>(work));

    /// <summary>Raises, on the main thread, what the finished work threw.</summary>
    public void ThrowIfFailed() => task.GetAwaiter().GetResult();
}

public sealed class BackgroundJob<T> : BackgroundJob
{
    private readonly Task<T> task;

    internal BackgroundJob(Task<T> task)
        : base(task) => this.task = task;

    /// <summary>What the finished work returned; raises what it threw.</summary>
    public T Result => IsDone ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("Not done yet.");
}
