/*
 * Starts voices on a Mixer and pulls the mixed frames by hand, so that sound is checked without a
 * device or a clock. Time moves on only with Pull, and each pull goes on from the last, which
 * makes the order of pulls part of a test. Levels are read as peaks of X.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;

namespace Quenta.Rangefall.Tests.Engine.Audio;

public class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so voices don't carry over.
    /// </summary>
    private readonly Mixer mixer = new();

    [Fact]
    public void A_clip_plays_once_at_its_gain_and_pitch()
    {
        mixer.Start(Hum(), gain: 0.5f, pitch: 2, isLooping: false);

        // At double pitch the half second lasts 0.25 s and 100 Hz becomes 200 Hz: 50 rising
        // crossings, with a peak of 0.5 * 0.5.
        var output = Pull(0.25f);
        var cycles = output.Zip(output.Skip(1)).Count(pair => pair is ({ X: <= 0 }, { X: > 0 }));

        Assert.Equal(0.25f, PeakOf(output), tolerance: 0.002f);
        Assert.Equal(50, cycles);
        Assert.Equal(0, PeakOf(Pull(0.1f)[500..]));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(200)]
    public void A_crowd_of_sounds_is_turned_down_and_never_cut_flat_nor_does_it_steal_the_music(int count)
    {
        var hum = Hum();
        mixer.Start(hum, gain: 0.2f, pitch: 1, isLooping: true);
        for (var i = 0; i < count; i++)
            mixer.Start(hum, gain: 1, pitch: 1, isLooping: false);

        var crowded = Pull(0.5f);
        // Lets the crowd end and the level recover before the loop is measured alone.
        Pull(1);

        Assert.InRange(PeakOf(crowded), 0.8f, 1);
        // Waves cut flat would stay near the top for many frames.
        Assert.InRange(crowded.Count(frame => frame.X > 0.93f), 0, crowded.Length / 10);
        Assert.Equal(0.1f, PeakOf(Pull(0.1f)), tolerance: 0.002f);
    }

    [Fact]
    public void Holding_and_stopping_fade_without_a_click_and_an_old_voice_names_nothing()
    {
        var voice = mixer.Start(Hum(), gain: 1, pitch: 1, isLooping: true);
        // 0.1025 s is 10.25 cycles, so the hold falls on a crest, where a sudden cut would click
        // loudest.
        List<Vector2> output = [.. Pull(0.1025f)];

        mixer.IsHeld = true;
        output.AddRange(Pull(0.05f));
        Assert.Equal(0, PeakOf(Pull(1)));

        mixer.IsHeld = false;
        output.AddRange(Pull(0.1f));
        Assert.True(PeakOf(output[^1000..]) > 0.4f);

        mixer.Stop(voice);
        output.AddRange(Pull(0.05f));
        Assert.Equal(0, PeakOf(output[^1000..]));
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.True(MathF.Abs(pair.Second.X - pair.First.X) < 0.01f));

        // The new voice may reuse the place of the stopped one, but the old handle must not stop
        // it.
        mixer.Start(Hum(), gain: 1, pitch: 1, isLooping: true);
        mixer.Stop(voice);
        Assert.True(PeakOf(Pull(0.1f)) > 0.4f);
    }

    [Fact]
    public void A_loop_waits_for_its_synthesis_but_a_single_sound_is_dropped()
    {
        var clip = Hum(isSynthesised: false);
        // Had this one waited as well, it would add its 0.5 to the peak of 0.1 below.
        mixer.Start(clip, gain: 1, pitch: 1, isLooping: false);
        mixer.Start(clip, gain: 0.2f, pitch: 1, isLooping: true);
        Assert.Equal(0, PeakOf(Pull(0.1f)));

        clip.Synthesise();

        Assert.Equal(0.1f, PeakOf(Pull(0.1f)), tolerance: 0.002f);
    }

    /// <summary>Half a second of 100 Hz that peaks at 0.5.</summary>
    private static SoundClip Hum(bool isSynthesised = true)
    {
        var clip = new SoundClip("Hum", 0.5f, () => new Recording(0.5f).Add(Oscillators.Sine(100, 0.5f), gain: 0.5f));
        if (isSynthesised)
            clip.Synthesise();

        return clip;
    }

    private static float PeakOf(IEnumerable<Vector2> frames) => frames.Max(frame => MathF.Abs(frame.X));

    private Vector2[] Pull(float seconds)
    {
        var frames = new Vector2[SoundClip.FramesIn(seconds)];
        mixer.Mix(frames);
        return frames;
    }
}
