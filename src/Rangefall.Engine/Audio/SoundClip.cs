using System.Collections.Concurrent;
using Quenta.Rangefall.Engine.Audio.Synthesis;

namespace Quenta.Rangefall.Engine.Audio;

/// <summary>A sound of known length and the recipe for it. It costs nothing until a host that can play it asks.</summary>
public sealed class SoundClip(string name, float seconds, Func<Recording> recipe)
{
    public const int SampleRate = 44_100;

    private Recording? recording;

    public float Seconds => seconds;

    /// <summary>Each playing is detuned by up to this fraction, so that repeats do not sound stamped out.</summary>
    public float PitchSpread { get; init; }

    /// <summary>None until <see cref="Synthesise"/> has finished, on whichever thread.</summary>
    public Recording? Recording => Volatile.Read(ref recording);

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Works through the clips in their order on background threads, leaving half the cores to the game.</summary>
    public static Task SynthesiseInBackground(IEnumerable<SoundClip> clips)
    {
        var waiting = new ConcurrentQueue<SoundClip>(clips);
        var workers = Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 4));
        return Task.WhenAll(workers.Select(_ => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning)));

        void Work()
        {
            while (waiting.TryDequeue(out var clip))
                Log.Guard(() => clip.Synthesise());
        }
    }

    public Recording Synthesise() => LazyInitializer.EnsureInitialized(ref recording, recipe);

    public override string ToString() => name;
}
