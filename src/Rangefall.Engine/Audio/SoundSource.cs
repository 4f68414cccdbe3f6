namespace Quenta.Rangefall.Engine.Audio;

/// <summary>
/// Plays one clip at a time, the same in both ears wherever its object is. It keeps time by the engine's real clock, so
/// it behaves alike with and without a sound device, and goes on while the game is paused.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice voice;
    private float playedSeconds;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>Read when playing starts.</summary>
    public bool IsLooping { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            SoundStage.Output?.SetGain(voice, field);
        }
    } = 1;

    /// <summary>The speed of playing, read when playing starts: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or on an inactive object, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive)
            return;

        (IsPlaying, playedSeconds) = (true, 0);
        voice = SoundStage.Enter(this, Clip);
    }

    public void Stop()
    {
        SoundStage.Output?.Stop(voice);
        Finish();
    }

    protected override void OnDisabled() => Stop();

    internal void Advance(float seconds)
    {
        playedSeconds += seconds * Pitch;

        // The device runs a little behind the game, so a voice that is about to end is left to ring out.
        if (!IsLooping && playedSeconds >= Clip?.Seconds)
            Finish();
    }

    private void Finish()
    {
        (IsPlaying, voice) = (false, default);
        SoundStage.Leave(this);
    }
}
