namespace Quenta.Rangefall.Engine.Audio;

/// <summary>
/// Sums the playing clips into one stereo stream. The game starts and stops voices while the device's own thread pulls
/// samples, so a slow frame never starves the speakers.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 64;

    private readonly MixerChannel[] channels = [.. Enumerable.Range(0, MostVoices).Select(_ => new MixerChannel())];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private int lastSerial;

    /// <summary>While held, every voice fades out and keeps its place.</summary>
    public bool IsHeld
    {
        get => Volatile.Read(ref field);
        set => Volatile.Write(ref field, value);
    }

    /// <summary>A loop that is not synthesised yet starts when it is; a single sound would come late, and is dropped.</summary>
    public Voice Start(SoundClip clip, float gain, float pitch, bool isLooping)
    {
        if (pitch <= 0 || (!isLooping && clip.Recording is null))
            return default;

        lock (gate)
        {
            var slot = ChooseSlot();
            channels[slot].Start(++lastSerial, clip, gain, pitch, isLooping);
            return new Voice(slot, lastSerial);
        }
    }

    public void SetGain(Voice voice, float gain)
    {
        lock (gate)
            ChannelOf(voice)?.TargetGain = gain;
    }

    public void Stop(Voice voice)
    {
        lock (gate)
            ChannelOf(voice)?.IsStopping = true;
    }

    /// <summary>Fills <paramref name="frames"/> with the next samples, left in X and right in Y.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        var isHeld = IsHeld;
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(frames, isHeld);
        }

        limiter.Apply(frames);
    }

    private MixerChannel? ChannelOf(Voice voice) =>
        voice.Serial != 0 && channels[voice.Slot].Serial == voice.Serial ? channels[voice.Slot] : null;

    /// <summary>A free slot, or else that of the oldest single sound, which has died down the most.</summary>
    private int ChooseSlot()
    {
        var oldest = 0;
        for (var slot = 0; slot < channels.Length; slot++)
        {
            var channel = channels[slot];
            if (channel.IsFree)
                return slot;
            if (!channel.IsLooping && (channels[oldest].IsLooping || channel.Serial < channels[oldest].Serial))
                oldest = slot;
        }

        return oldest;
    }
}
