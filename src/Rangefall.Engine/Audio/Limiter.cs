namespace Quenta.Rangefall.Engine.Audio;

/// <summary>
/// Keeps a stream under full scale however much is playing. It delays the stream a little, so the gain is already down
/// when a peak arrives and no wave is cut flat.
/// </summary>
public sealed class Limiter
{
    /// <summary>Leaves room for the 2 % that the gain can recover while a peak is on its way through.</summary>
    private const float Ceiling = 0.95f;

    private const int LookaheadFrames = 96;
    private const float RecoveryPerFrame = 1 / (0.12f * SoundClip.SampleRate);

    private readonly Vector2[] delayed = new Vector2[LookaheadFrames];
    private int cursor;
    private float gain = 1;
    private float floor = 1;
    private float descent;
    private int framesToHold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling)
            {
                var allowed = Ceiling / peak;
                floor = MathF.Min(floor, allowed);
                descent = MathF.Max(descent, (gain - allowed) / LookaheadFrames);
                framesToHold = LookaheadFrames + 1;
            }

            if (framesToHold > 0)
            {
                framesToHold--;
                gain = MathF.Max(floor, gain - descent);
            }
            else
            {
                gain = MathF.Min(1, gain * (1 + RecoveryPerFrame));
                (floor, descent) = (gain, 0);
            }

            (frame, delayed[cursor]) = (delayed[cursor] * gain, frame);
            cursor = (cursor + 1) % LookaheadFrames;
        }
    }
}
