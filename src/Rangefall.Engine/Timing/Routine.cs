/*
 * Steps an iterator across frames on the game clock. Begin runs it at once up to its first yield,
 * since a default wait is already over. ResumeAll then advances it when its latest wait ends,
 * until it finishes, throws or is stopped.
 */
namespace Quenta.Rangefall.Engine.Timing;

/// <summary>Work spread over frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();

    private IEnumerator<Wait>? steps;
    private Wait wait;
    /// <summary>
    /// Fixed at the yield: half a second yielded at 2.0 ends at 2.5.
    /// </summary>
    private double deadline;
    private int yieldedInFrame;

    internal Routine(IEnumerator<Wait>? steps) => this.steps = steps;

    public bool IsRunning => steps is not null;

    internal static Routine Refused { get; } = new(null);

    public void Stop()
    {
        steps = null;
        Running.Remove(this);
    }

    internal static void ResumeAll()
    {
        foreach (var routine in Running)
        {
            // Skips a routine that already yielded in this frame, so even a zero wait lasts until
            // the next.
            if (routine.yieldedInFrame != Clock.FrameCount)
                routine.Resume();
        }
    }

    internal void Begin()
    {
        Running.Add(this);
        Resume();
    }

    private void Resume()
    {
        try
        {
            // Inside the try because a wait's condition may throw, which also ends the routine.
            if (!wait.IsOver(deadline) || steps is not { } current)
                return;

            if (current.MoveNext())
                (wait, deadline, yieldedInFrame) = (current.Current, current.Current.Deadline, Clock.FrameCount);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
