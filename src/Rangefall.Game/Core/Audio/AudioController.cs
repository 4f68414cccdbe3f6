/*
 * Plays clips on a pool of sources. A call takes an idle source or adds one, resets it, applies
 * clip, volume and pitch, and files it in the active list for its type, from which the volume
 * setters and stop methods work. Initialise must run first, since whatever goes through Ready
 * throws until then. It also starts the routine that clears minDelayQueue, the list by which
 * PlaySound drops repeats that come too soon.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>Plays every sound and the music through a pool of sources that lives across scene loads.</summary>
public sealed partial class AudioController
{
    public const int AUDIO_SOURCES_AMOUNT = 4;

    private const string NullClipMessage = "[AudioController]: Audio clip is null";
    private const float MinDelayPruneSeconds = 0.1f;

    /// <summary>
    /// A clip is held back for as long as its entry is in this list; enableTime only tells the
    /// pruning routine when to take the entry out.
    /// </summary>
    private static readonly List<AudioMinDelayData> minDelayQueue = [];

    private static AudioController? instance;
    private static AudioSettings? settings;
    private static SceneObject? targetSceneObject;
    private static SoundListener? audioListener;

    private readonly List<SoundSource> audioSources = [];
    /// <summary>
    /// A source stays listed after its clip has run out, until it is stopped or reused, so being
    /// listed does not mean that it is still heard.
    /// </summary>
    private readonly List<SoundSource> activeSoundSources = [];
    private readonly List<SoundSource> activeMusicSources = [];

    public static event SimpleFloatCallback? OnMusicVolumeChanged;
    public static event SimpleFloatCallback? OnSoundVolumeChanged;
    public static event SimpleBoolCallback? OnVibrationChanged;

    private readonly Queue<SoundSource> customSources = [];
    private readonly List<AudioCaseCustom> activeCustomSourcesCases = [];

    /// <summary>
    /// The type decides three things: music loops, follows the music volume and is listed with the
    /// music; a sound does none of these and follows the sound volume.
    /// </summary>
    public enum AudioType
    {
        Music,
        Sound,
    }

    public static Sounds Sounds => Ready(settings).Sounds;
    public static Music Music => Ready(settings).Music;

    private static AudioController Instance => Ready(instance);

    public void Initialise(AudioSettings? audioSettings, SceneObject target)
    {
        // The first controller stays in charge; a later one returns before it creates sources or
        // starts a second pruning routine.
        if (instance is not null)
        {
            Log.Info("[Audio Controller]: Module already exists!");
            return;
        }

        if (audioSettings is null)
        {
            Log.Error(
                "[AudioController]: Audio Settings is NULL! Please assign audio settings scriptable on Audio Controller script."
            );
            return;
        }

        (instance, settings, targetSceneObject) = (this, audioSettings, target);
        // CreateSource reads targetSceneObject, so the static fields have to be set before this
        // loop.
        for (var i = 0; i < AUDIO_SOURCES_AMOUNT; i++)
            audioSources.Add(CreateSource());

        Tween.InvokeRoutine(PruneMinDelays());
    }

    public static void CreateAudioListener()
    {
        if (!audioListener.Exists())
            audioListener = World
                .Add(new SceneObject("[AUDIO LISTENER]") { SurvivesSceneLoad = true })
                .Add(new SoundListener());
    }

    /// <param name="minDelay">For this many seconds, further calls with the same clip and any delay are dropped.</param>
    public static void PlaySound(SoundClip? clip, float volumePercentage = 1, float pitch = 1, float minDelay = 0)
    {
        // A call with a minDelay of 0 goes round the queue: it neither claims the clip nor is held
        // back by an earlier claim.
        if (clip is null)
            Log.Error(NullClipMessage);
        else if (minDelay <= 0 || TryClaim(clip, minDelay))
            Instance.Play(clip, AudioType.Sound, volumePercentage, pitch);
    }

    public static void PlayMusic(SoundClip? clip, float volumePercentage = 1)
    {
        if (clip is null)
            Log.Error(NullClipMessage);
        else
            Instance.Play(clip, AudioType.Music, volumePercentage, pitch: 1);
    }

    public static void PlayRandomMusic() => PlayMusic(Rng.Pick(Music.Clips));

    /// <summary>
    /// Turns a use that comes too early into an exception that names the cause, where a plain null
    /// reference would not.
    /// </summary>
    private static T Ready<T>(T? part)
        where T : class =>
        part ?? throw new InvalidOperationException("The audio controller was used before its module ran.");

    private static SoundSource CreateSource() => Ready(targetSceneObject).Add(new SoundSource());

    private static void SetSourceDefaultSettings(SoundSource source, AudioType type)
    {
        // Clears what the last use left behind; otherwise a sound on a former music source would
        // loop, or keep an earlier pitch.
        source.Clip = null;
        source.IsLooping = type == AudioType.Music;
        source.Volume = type == AudioType.Music ? GetMusicVolume() : GetSoundVolume();
        source.Pitch = 1;
    }

    private static bool TryClaim(SoundClip clip, float minDelay)
    {
        foreach (var entry in minDelayQueue)
        {
            if (entry.clip == clip)
                return false;
        }

        // A claim of 0.5 made at second 10 gets an enableTime of 10.5 and ends at the first
        // pruning from then on, so it can last about 0.1 seconds longer than asked.
        minDelayQueue.Add(new AudioMinDelayData(clip, Clock.SinceSceneLoad + minDelay));
        return true;
    }

    private static IEnumerator<Wait> PruneMinDelays()
    {
        while (true)
        {
            yield return Wait.Seconds(MinDelayPruneSeconds);
            minDelayQueue.RemoveAll(static entry => entry.enableTime <= Clock.SinceSceneLoad);
        }
    }

    private void Play(SoundClip clip, AudioType type, float volumePercentage, float pitch)
    {
        var source = GetAudioSource();
        SetSourceDefaultSettings(source, type);
        source.Clip = clip;
        // The factor scales the player's setting: a stored volume of 0.8 and a percentage of 0.5
        // give 0.4.
        source.Volume *= volumePercentage;
        source.Pitch = pitch;
        source.Play();

        // A reused source follows only the volume of what it plays now.
        activeSoundSources.Remove(source);
        activeMusicSources.Remove(source);
        ActiveSources(type).Add(source);
    }

    private List<SoundSource> ActiveSources(AudioType type) =>
        type == AudioType.Music ? activeMusicSources : activeSoundSources;

    /// <summary>
    /// The pool grows on demand: with all 4 starting sources playing, a fifth is created and kept
    /// for reuse.
    /// </summary>
    private SoundSource GetAudioSource()
    {
        if (audioSources.Find(static source => !source.IsPlaying) is { } free)
            return free;

        audioSources.Add(CreateSource());
        return audioSources[^1];
    }

    /// <param name="enableTime">In seconds since the scene was loaded.</param>
    private readonly record struct AudioMinDelayData(SoundClip clip, float enableTime);
}
