namespace Quenta.Rangefall.Engine.Audio.Synthesis;

public sealed partial class Recording
{
    /// <summary>No finished recording peaks above this.</summary>
    public const float HighestPeak = 0.9f;

    /// <summary>Peaks above this are rounded off when the loudness is set.</summary>
    private const float Knee = 0.6f;

    public float Peak => Frames.Max(static frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// The level of the loudest stretch of that length, in decibels below full scale. The bass counts for less, as it
    /// does to the ear.
    /// </summary>
    public float Loudness(float windowSeconds)
    {
        const float BassTracking = MathF.Tau * 140 / SoundClip.SampleRate;
        var window = SoundClip.FramesIn(windowSeconds);
        var powers = new float[window];
        var bass = Vector2.Zero;
        double sum = 0,
            loudest = 0;
        for (var i = 0; i < Frames.Length; i++)
        {
            bass += (Frames[i] - bass) * BassTracking;
            ref var power = ref powers[i % window];
            sum -= power;
            power = (Frames[i] - bass).LengthSquared() / 2;
            sum += power;
            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(loudest / window));
    }

    /// <summary>Brings the recording to a <see cref="Loudness"/>, so that a recipe need only balance its own layers.</summary>
    public Recording SetLoudness(float decibels, float windowSeconds)
    {
        var gain = MathF.Pow(10, (decibels - Loudness(windowSeconds)) / 20);
        foreach (ref var frame in Frames.AsSpan())
            frame = new Vector2(RoundOff(frame.X * gain), RoundOff(frame.Y * gain));

        return this;
    }

    private static float RoundOff(float sample)
    {
        const float Room = HighestPeak - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
