namespace Quenta.Rangefall.Engine.Audio;

/// <summary>One slot of the <see cref="Mixer"/>: a place in a clip, moving at a pitch.</summary>
internal sealed class MixerChannel
{
    /// <summary>Any change of gain is spread over up to 10 ms, as a step would click.</summary>
    private const float GainStepPerFrame = 1 / (0.01f * SoundClip.SampleRate);

    private SoundClip? clip;
    private double position;
    private float pitch;
    private float gain;

    public int Serial { get; private set; }
    public bool IsLooping { get; private set; }
    public float TargetGain { get; set; }
    public bool IsStopping { get; set; }
    public bool IsFree => clip is null;

    public void Start(int serial, SoundClip newClip, float newGain, float newPitch, bool isLooping)
    {
        (Serial, clip, TargetGain, pitch, IsLooping) = (serial, newClip, newGain, newPitch, isLooping);
        (position, IsStopping) = (0, false);

        // A single sound begins in silence and needs its whole attack; a loop begins in the middle of its own tail.
        gain = isLooping ? 0 : newGain;
    }

    public void AddTo(Span<Vector2> output, bool isHeld)
    {
        var isFadingOut = IsStopping || isHeld;
        var target = isFadingOut ? 0 : TargetGain;
        if (clip?.Recording?.Frames is not { } frames)
        {
            if (IsStopping)
                clip = null;
            return;
        }

        foreach (ref var sum in output)
        {
            gain = Scalar.Approach(gain, target, GainStepPerFrame);
            if (isFadingOut && gain == 0)
            {
                if (IsStopping)
                    clip = null;
                return;
            }

            var index = (int)position;
            var next = index + 1 < frames.Length ? index + 1 : 0;
            sum += Vector2.Lerp(frames[index], frames[next], (float)(position - index)) * gain;

            position += pitch;
            if (position < frames.Length)
                continue;

            position %= frames.Length;
            if (!IsLooping)
            {
                clip = null;
                return;
            }
        }
    }
}
