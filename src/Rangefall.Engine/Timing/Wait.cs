namespace Quenta.Rangefall.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float seconds;
    private readonly bool isRealTime;
    private readonly Func<bool>? condition;

    private Wait(float seconds, bool isRealTime, Func<bool>? condition) =>
        (this.seconds, this.isRealTime, this.condition) = (seconds, isRealTime, condition);

    public static Wait Frame => default;

    /// <summary>Game time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false, null);

    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true, null);

    public static Wait Until(Func<bool> condition) => new(0, isRealTime: false, condition);

    internal double Deadline => Time + seconds;

    private double Time => isRealTime ? Clock.PreciseRealNow : Clock.PreciseNow;

    internal bool IsOver(double deadline) => condition?.Invoke() ?? Time >= deadline;
}
