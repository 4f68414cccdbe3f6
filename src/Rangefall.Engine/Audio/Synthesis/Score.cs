namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>Makes one note; it may ring on after the <paramref name="seconds"/> for which it is held.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>
/// Sequences a loop in four-four time, on a grid of sixteenths. Play the parts of one stem, then <see cref="Commit"/>
/// it. Whatever rings past the last bar is wrapped round to the first, so the loop has no seam.
/// </summary>
public sealed class Score(float beatsPerMinute, IReadOnlyList<Chord> bars)
{
    private const int StepsPerBar = 16;
    private const float TailSeconds = 4;
    private const float LoudnessWindow = 3;

    private readonly Recording mix = new(LengthOf(beatsPerMinute, bars.Count));
    private readonly Recording stem = new(LengthOf(beatsPerMinute, bars.Count) + TailSeconds);
    private readonly Dictionary<(Instrument, float Hertz, int Steps), Signal> playedNotes = [];

    private double StepSeconds => 15.0 / beatsPerMinute;

    public static float LengthOf(float beatsPerMinute, int barCount) => barCount * 4 * 60 / beatsPerMinute;

    /// <summary>Repeats a drum pattern through the bars, a character to a sixteenth: X hard, x plain, o soft, . none.</summary>
    public Score Beat(Signal hit, Range during, string pattern, float gain = 1, float pan = 0)
    {
        var (first, end) = StepsOf(during);
        for (var step = first; step < end; step++)
        {
            var force = pattern[(step - first) % pattern.Length] switch
            {
                'X' => 1,
                'x' => 0.65f,
                'o' => 0.3f,
                _ => 0,
            };
            if (force > 0)
                stem.Add(hit, step * StepSeconds, gain * force, pan);
        }

        return this;
    }

    /// <summary>
    /// Repeats a tune through the bars. Each word is something that <see cref="Chord.Resolve"/> knows, with its length
    /// in sixteenths after a colon if that is not 1. A "|" must fall on a bar line, which catches a miscount.
    /// </summary>
    public Score Play(Instrument instrument, Range during, string tune, float gain = 1, float pan = 0)
    {
        var words = Notes.Words(tune);
        var (step, end) = StepsOf(during);
        for (var index = 0; step < end; index++)
        {
            var word = words[index % words.Length].Split(':');
            if (word is ["|"])
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"A bar line falls within bar {step / StepsPerBar + 1} of: {tune}");
                continue;
            }

            var steps = word is [_, var length] ? int.Parse(length) : 1;
            var pitches = bars[step / StepsPerBar].Resolve(word[0]);
            for (var voice = 0; voice < pitches.Length; voice++)
            {
                // A chord's notes stand to the left and right in turn, which makes it wide.
                var place = pitches.Length == 1 ? pan : (voice % 2 - 0.5f) * 1.1f;
                stem.Add(Note(instrument, pitches[voice], steps), step * StepSeconds, gain, place);
            }

            step += steps;
        }

        return this;
    }

    /// <summary>Dips the stem on every beat, so that it breathes around the bass drum.</summary>
    public Score Pump(float depth)
    {
        var beat = 4 * StepSeconds * SoundClip.SampleRate;
        for (var i = 0; i < stem.Frames.Length; i++)
        {
            var phase = (float)(i / beat - Math.Floor(i / beat));
            var dip = MathF.Min(phase * 30, MathF.Max(0, 1 - phase * 1.6f));
            stem.Frames[i] *= 1 - depth * dip;
        }

        return this;
    }

    /// <summary>Mixes in all that was played since the last commit, at a loudness in decibels.</summary>
    public Score Commit(float decibels, float reverb = 0, float echo = 0)
    {
        const int DottedEighth = 3;
        if (echo > 0)
            stem.Echo((float)(DottedEighth * StepSeconds), echo);
        if (reverb > 0)
            stem.Reverb(decaySeconds: 1.8f, reverb);

        mix.AddWrapped(stem.SetLoudness(decibels, LoudnessWindow));
        Array.Clear(stem.Frames);
        return this;
    }

    public Recording Finish(float decibels) => mix.SetLoudness(decibels, LoudnessWindow);

    private (int First, int End) StepsOf(Range during) =>
        (during.Start.GetOffset(bars.Count) * StepsPerBar, during.End.GetOffset(bars.Count) * StepsPerBar);

    private Signal Note(Instrument instrument, float hertz, int steps)
    {
        var key = (instrument, hertz, steps);
        if (!playedNotes.TryGetValue(key, out var note))
            playedNotes[key] = note = instrument(hertz, (float)(steps * StepSeconds));

        return note;
    }
}
