namespace Quenta.Rangefall.Engine.Audio.Synthesis;

public sealed partial class Recording
{
    /// <summary>Keeps a dying tail out of the tiniest floats, on which processors crawl.</summary>
    private const float AboveDenormals = 1e-15f;

    /// <summary>Repeats that bounce between the ears, each duller than the last.</summary>
    public Recording Echo(float delaySeconds, float level, float feedback = 0.4f)
    {
        const float Brightness = 0.4f;
        var line = new Vector2[SoundClip.FramesIn(delaySeconds)];
        var repeat = Vector2.Zero;
        for (var i = 0; i < Frames.Length; i++)
        {
            ref var slot = ref line[i % line.Length];
            repeat += (slot - repeat) * Brightness;
            slot = new Vector2((Frames[i].X + Frames[i].Y) / 2 + repeat.Y * feedback, repeat.X * feedback);
            slot += new Vector2(AboveDenormals);
            Frames[i] += repeat * level;
        }

        return this;
    }

    /// <summary>A room whose sound takes <paramref name="decaySeconds"/> to fall by 60 dB: delay lines that feed each other.</summary>
    public Recording Reverb(float decaySeconds, float level)
    {
        const float Brightness = 0.55f;
        const float BassTracking = MathF.Tau * 200 / SoundClip.SampleRate;
        var count = ReverbLines.Length;
        var lines = Array.ConvertAll(ReverbLines, static length => new float[length]);
        var keeps = Array.ConvertAll(
            ReverbLines,
            length => MathF.Pow(0.001f, length * Signal.SampleSeconds / decaySeconds)
        );
        var (echoes, cursors) = (new float[count], new int[count]);
        var bass = 0f;

        foreach (ref var frame in Frames.AsSpan())
        {
            var total = 0f;
            for (var n = 0; n < count; n++)
                total += echoes[n] += (lines[n][cursors[n]] * keeps[n] - echoes[n]) * Brightness;

            // Bass in a reverb is only mud.
            var input = (frame.X + frame.Y) / 2;
            bass += (input - bass) * BassTracking + AboveDenormals;
            input += AboveDenormals - bass;
            for (var n = 0; n < count; n++)
            {
                lines[n][cursors[n]] = (n % 3 == 0 ? -input : input) + echoes[n] - total * 2 / count;
                cursors[n] = cursors[n] + 1 < lines[n].Length ? cursors[n] + 1 : 0;
            }

            var left = echoes[0] - echoes[3] + echoes[4] - echoes[7];
            var right = echoes[1] - echoes[2] + echoes[5] - echoes[6];
            frame += new Vector2(left, right) * (level / 2);
        }

        return this;
    }
}
