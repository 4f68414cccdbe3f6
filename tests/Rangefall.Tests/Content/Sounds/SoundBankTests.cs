/*
 * Measures the sounds that SoundBank's recipes synthesise, frame by frame, in place of listening
 * to them. One test makes the recordings of all the clips in the background and then reads them,
 * while two synthesise the effects and the music loops directly to look at their starts, endings
 * and joins. The last gives a score a faulty bar and expects it to be refused.
 */
using Quenta.Rangefall.Content.Sounds;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Audio.Synthesis;

namespace Quenta.Rangefall.Tests.Content.Sounds;

public class SoundBankTests
{
    [Fact]
    public async Task Every_clip_has_its_stated_length_is_heard_and_does_not_clip()
    {
        // The recordings are read below, so the synthesis has to be awaited first.
        await SoundClip.SynthesiseInBackground(SoundBank.Clips);

        Assert.All(
            SoundBank.Clips,
            clip =>
            {
                var recording = clip.Recording;
                Assert.NotNull(recording);
                Assert.Equal(SoundClip.FramesIn(clip.Seconds), recording.Frames.Length);
                Assert.InRange(recording.Peak, 0.15f, Recording.HighestPeak);
                Assert.InRange(recording.Loudness(0.1f), -30, -11);
                // A mean away from zero is a constant offset, which uses up headroom without being
                // heard.
                Assert.InRange(recording.Frames.Average(frame => frame.X), -0.002f, 0.002f);

                // A recipe that is too loud for its shape spends long in the rounding of its peaks, and sounds crushed.
                Assert.InRange(
                    recording.Frames.Count(frame => MathF.Abs(frame.X) > 0.8f),
                    0,
                    recording.Frames.Length / 200
                );
            }
        );
    }

    [Fact]
    public void Effects_start_promptly_and_have_died_away_before_their_clips_end() =>
        Assert.All(
            SoundBank.Settings.Sounds.Clips,
            clip =>
            {
                var frames = clip.Synthesise().Frames;
                // FindIndex gives -1 for a clip that never passes the threshold, so the lower
                // bound of 1 refuses a silent clip as well as one that is already loud in its
                // first frame.
                Assert.InRange(
                    Array.FindIndex(frames, frame => MathF.Abs(frame.X) > 0.01f),
                    1,
                    SoundClip.FramesIn(0.04f)
                );
                // The last twentieth is tested, so the final 1,000 of 20,000 frames must be almost
                // silent.
                Assert.InRange(frames[^(frames.Length / 20)..].Max(frame => MathF.Abs(frame.X)), 0, 0.01f);
            }
        );

    [Fact]
    public void The_loops_join_without_a_click_or_a_gap() =>
        Assert.All(
            SoundBank.Settings.Music.Clips.Distinct(),
            clip =>
            {
                var frames = clip.Synthesise().Frames;
                var ending = frames[^SoundClip.FramesIn(0.02f)..];
                // The largest jump between neighbouring frames near the end is the measure for the
                // jump from the last frame back to the first: a bigger one would stand out as a
                // click.
                var usualStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();

                Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, usualStep);
                Assert.True(ending.Max(frame => frame.Length()) > 0.02f);
            }
        );

    /// <summary>
    /// The lengths in the bar are 8 and 7, 15 in all, and the instrument plays silence, so only the
    /// counting is under test.
    /// </summary>
    [Fact]
    public void A_tune_with_a_miscounted_bar_is_refused() =>
        Assert.Throws<FormatException>(() =>
            new Score(120, [new("A1 A3"), new("A1 A3")]).Play(
                static (_, seconds) => Signal.Silence(seconds),
                ..,
                "A4:8 root:7 |"
            )
        );
}
