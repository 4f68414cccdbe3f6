/*
 * Filters a signal's own samples in place and returns that same signal, with each public method
 * only choosing its shares of the low, band and high outputs of one common loop.
 */
namespace Quenta.Rangefall.Engine.Audio.Synthesis;

public sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no peak.</summary>
    private const float Flat = 0.707f;

    /// <summary>
    /// The tangent in the tuning runs off to infinity at half the sample rate, 22,050 Hz; stopping
    /// at 19,845 Hz keeps it finite.
    /// </summary>
    private const float HighestCutOff = 0.45f * SoundClip.SampleRate;

    public Signal LowPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, 1, 0, 0);

    /// <summary>
    /// The band output peaks at the resonance, so this share brings the centre back to a gain of 1.
    /// </summary>
    public Signal BandPass(Contour hertz, float resonance = 1.5f) => Filter(hertz, resonance, 0, 1 / resonance, 0);

    public Signal HighPass(Contour hertz, float resonance = Flat) => Filter(hertz, resonance, 0, 0, 1);

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.</summary>
    private Signal Filter(Contour hertz, float resonance, float lowShare, float bandShare, float highShare)
    {
        var damping = 1 / resonance;
        float bandState = 0,
            lowState = 0,
            tuning = 0,
            scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % ControlPeriod == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i * SampleSeconds), HighestCutOff) * SampleSeconds);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // High depends on this sample's own band and low, so it is solved first, from the two
            // states alone.
            var high = (samples[i] - (damping + tuning) * bandState - lowState) * scale;
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = tuning * high + band;
            lowState = tuning * band + low;
            samples[i] = low * lowShare + band * bandShare + high * highShare;
        }

        return this;
    }
}
