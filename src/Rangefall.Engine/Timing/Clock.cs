namespace Quenta.Rangefall.Engine.Timing;

/// <summary>All time that the game sees, in seconds. It moves only by what the host hands to a frame.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>A stall counts as no more than this, so the game slows down and does not jump.</summary>
    public const float LongestFrame = 0.1f;

    private static double now;
    private static double realNow;
    private static double steppedUntil;
    private static double sceneLoadedAt;
    private static float frameDelta;
    private static float realFrameDelta;

    /// <summary>Game seconds per real second; 0 stops the game while frames go on.</summary>
    public static float Scale { get; set; } = 1;

    public static int TargetFrameRate { get; set; } = 60;
    public static int FrameCount { get; private set; }
    public static bool IsInFixedStep { get; private set; }

    /// <summary>Game time that this frame, or this fixed step, covers.</summary>
    public static float Delta => IsInFixedStep ? FixedDelta : frameDelta;

    /// <summary>As <see cref="Delta"/>, whatever the <see cref="Scale"/>.</summary>
    public static float RealDelta => IsInFixedStep ? RealFixedDelta : realFrameDelta;

    public static float RealFixedDelta => Scale > 0 ? FixedDelta / Scale : FixedDelta;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)PreciseNow;

    public static float RealNow => (float)realNow;
    public static float SinceSceneLoad => (float)(PreciseNow - sceneLoadedAt);

    /// <summary>Game time that has passed since the last fixed step, for drawing stepped things smoothly.</summary>
    public static float SinceFixedStep => (float)(now - steppedUntil);

    internal static double PreciseNow => IsInFixedStep ? steppedUntil : now;
    internal static double PreciseRealNow => realNow;

    internal static void BeginFrame(float realSeconds)
    {
        FrameCount++;
        realFrameDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        frameDelta = realFrameDelta * Scale;
        realNow += realFrameDelta;
        now += frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise returns to frame time.</summary>
    internal static bool BeginFixedStep()
    {
        IsInFixedStep = steppedUntil + FixedDelta <= now;
        if (IsInFixedStep)
            steppedUntil += FixedDelta;

        return IsInFixedStep;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = now;
}
