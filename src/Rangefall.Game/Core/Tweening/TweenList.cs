namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>
/// The cases that advance in one step of the frame, in the order in which they were started. Killed ones keep their
/// slots until the end of a pass, so that a callback never shifts the array under the loop.
/// </summary>
internal sealed class TweenList(string name, bool honoursDelays)
{
    private const int GrowthSlots = 50;

    private TweenCase?[] slots = [];
    private int count;

    /// <summary>The number of passes so far.</summary>
    public int FramesCount { get; private set; }

    public IReadOnlyList<TweenCase?> Slots => slots;

    public void Reserve(int capacity) => Array.Resize(ref slots, Math.Max(capacity, count));

    public void Add(TweenCase tween)
    {
        if (count >= slots.Length)
        {
            Reserve(slots.Length + GrowthSlots);
            Log.Warning(
                $"[Tween]: The coinAmount of the tweens ({name}) was adjusted. Current size - {slots.Length}. "
                    + "Change the default coinAmount to prevent performance leak!"
            );
        }

        (tween.IsActive, tween.IsKilling, tween.ActiveID) = (true, false, count);
        slots[count++] = tween;
    }

    public void ForEach(Action<TweenCase> action)
    {
        foreach (var tween in slots)
        {
            if (tween is not null)
                action(tween);
        }
    }

    /// <summary>Forgets the cases without killing them.</summary>
    public void Clear()
    {
        ForEach(static tween => tween.ActiveID = -1);
        Array.Clear(slots);
        count = 0;
    }

    public void Advance()
    {
        FramesCount++;

        // The count is read afresh, so a case that a callback starts takes its first step in this pass.
        for (var slot = 0; slot < count; slot++)
        {
            if (slots[slot] is not { IsActive: true } tween)
                continue;

            try
            {
                Step(tween);
            }
            catch (Exception exception)
            {
                // Left alive, it would throw again in every frame.
                tween.Kill();
                Log.Exception(exception);
            }
        }

        RemoveKilled();
    }

    private void Step(TweenCase tween)
    {
        if (!tween.Validate())
        {
            tween.Kill();
            return;
        }

        if (tween.IsPaused || (!tween.IsUnscaled && Clock.Scale == 0))
            return;

        var deltaTime = tween.IsUnscaled ? Clock.RealDelta : Clock.Delta;
        if (honoursDelays && tween.Delay > tween.CurrentDelay)
            tween.UpdateDelay(deltaTime);
        else
            tween.UpdateState(deltaTime).Invoke(deltaTime);

        if (!tween.IsCompleted)
            return;

        tween.DefaultComplete();
        tween.InvokeCompleteEvent();
        tween.Kill();
    }

    private void RemoveKilled()
    {
        var kept = 0;
        for (var slot = 0; slot < count; slot++)
        {
            if (slots[slot] is not { } tween)
                continue;

            slots[slot] = null;
            tween.ActiveID = tween.IsActive ? kept : -1;
            if (tween.IsActive)
                slots[kept++] = tween;
        }

        count = kept;
    }
}
