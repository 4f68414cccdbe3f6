namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>
/// A choreographed animation: it can loop, swing back and forth and take its place in a <see cref="MotionSequence"/>.
/// Unlike a <see cref="TweenCase"/> it reads its start value only when it begins. It plays from the moment it is made,
/// goes on while its target is inactive, and ends quietly when that is destroyed.
/// </summary>
public abstract partial class Motion
{
    public const int Forever = -1;

    private const float NotBegun = -1;

    private static readonly Roster<Motion> Running = new();

    private object? target;
    private Ease.Type easing = Ease.Type.QuadOut;
    private float delay;
    private int laps = 1;
    private bool swingsBack;
    private bool isUnscaled;
    private SimpleCallback? started;
    private SimpleCallback? updated;
    private SimpleCallback? completed;

    private double elapsed;
    private double shownTime = NotBegun;
    private int shownLap;
    private bool hasBegun;

    private protected Motion(object? target)
    {
        this.target = target;
        Running.Add(this);
    }

    /// <summary>False once it has ended, and for a step of a sequence.</summary>
    public bool IsRunning => Running.Contains(this);

    internal float TotalSeconds => laps == Forever ? float.PositiveInfinity : delay + LapSeconds * laps;

    internal virtual bool HasLostTarget => target is IDestroyable { IsDestroyed: true };

    private protected bool IsKilled { get; private set; }

    private protected abstract float LapSeconds { get; }

    /// <summary>Stops the motions of an object or component where they are. A step of a sequence is not reached.</summary>
    public static void KillAllOf(object target) => ForEachOf(target, static motion => motion.Kill());

    public static void CompleteAllOf(object target) => ForEachOf(target, static motion => motion.CompleteNow());

    /// <summary>Without this a motion slows down towards its end. A sequence leaves easing to its steps.</summary>
    public Motion Eased(Ease.Type ease)
    {
        easing = ease;
        return this;
    }

    public Motion After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times, or <see cref="Forever"/>, each from the start.</summary>
    public Motion Looping(int times = Forever)
    {
        laps = times < 0 ? Forever : Math.Max(times, 1);
        return this;
    }

    /// <summary>As <see cref="Looping"/>, with every second lap played backwards.</summary>
    public Motion BackAndForth(int times = Forever)
    {
        swingsBack = true;
        return Looping(times);
    }

    /// <summary>Goes on while the game is paused.</summary>
    public Motion InRealTime()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Ties it to an object or component: it ends with that, and <see cref="KillAllOf"/> finds it.</summary>
    public Motion BelongingTo(object owner)
    {
        target = owner;
        return this;
    }

    public Motion OnStart(SimpleCallback? callback)
    {
        started += callback;
        return this;
    }

    public Motion OnUpdate(SimpleCallback? callback)
    {
        updated += callback;
        return this;
    }

    public Motion OnComplete(SimpleCallback? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops it where it is, with no callback.</summary>
    public void Kill()
    {
        IsKilled = true;
        Running.Remove(this);
    }

    /// <summary>Jumps to the end and calls back at once. An endless motion has no end, and plays on.</summary>
    public void CompleteNow()
    {
        if (IsRunning && laps != Forever)
            PlayTo(TotalSeconds);
    }

    internal static void AdvanceAll()
    {
        foreach (var motion in Running)
            motion.PlayTo(motion.elapsed + (motion.isUnscaled ? Clock.RealDelta : Clock.Delta));
    }

    /// <summary>From now on only <see cref="Seek"/> moves it.</summary>
    internal void HandOver() => Running.Remove(this);

    /// <summary>Shows the moment that lies this long after the start of the delay, which may be an earlier one.</summary>
    internal void Seek(double time)
    {
        var isOver = time >= TotalSeconds;
        time = time < delay ? NotBegun : Math.Min(time, TotalSeconds);
        if (time == shownTime || IsKilled)
            return;

        shownTime = time;
        if (!hasBegun)
        {
            Begin();
            hasBegun = true;
            started?.Invoke();
        }

        ShowLaps(Math.Max(time - delay, 0), isOver);
        updated?.Invoke();
        if (isOver && !IsKilled)
            completed?.Invoke();
    }

    /// <summary>The moment to read the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Applies the look of this many seconds into a lap.</summary>
    private protected abstract void Show(float seconds);

    private protected float ProgressAt(float seconds) =>
        seconds >= LapSeconds ? 1
        : seconds <= 0 ? 0
        : Ease.Interpolate(seconds / LapSeconds, easing);

    private static void ForEachOf(object target, Action<Motion> action)
    {
        foreach (var motion in Running)
        {
            if (motion.target == target)
                action(motion);
        }
    }

    private void PlayTo(double time)
    {
        elapsed = time;
        if (HasLostTarget)
        {
            Kill();
            return;
        }

        // Before the callbacks, so that they see it as over and cannot complete it again.
        if (time >= TotalSeconds)
            Running.Remove(this);

        try
        {
            Seek(time);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void ShowLaps(double seconds, bool isOver)
    {
        var lap =
            isOver ? laps - 1
            : LapSeconds > 0 ? (int)(seconds / LapSeconds)
            : 0;

        // Finishing the lap first lets the last steps of a sequence happen.
        if (lap > shownLap)
            ShowLap(shownLap, LapSeconds);

        shownLap = lap;
        ShowLap(lap, isOver ? LapSeconds : (float)(seconds - lap * (double)LapSeconds));
    }

    private void ShowLap(int lap, float seconds) => Show(swingsBack && lap % 2 == 1 ? LapSeconds - seconds : seconds);
}
