namespace Quenta.Rangefall.Engine.Audio.Synthesis;

/// <summary>A value that moves during a sound, such as a pitch or a cut-off. A plain number holds still.</summary>
public readonly record struct Contour(float From, float To, float Seconds)
{
    private float WobbleHertz { get; init; }
    private float WobbleDepth { get; init; }

    public static implicit operator Contour(float value) => new(value, value, 0);

    /// <summary>Moves at an even musical pace, octave by octave, then stays. Both ends must be above zero.</summary>
    public static Contour Glide(float from, float to, float seconds) => new(from, to, seconds);

    /// <summary>Swings by the fraction <paramref name="depth"/> to either side.</summary>
    public Contour Wobble(float hertz, float depth) => this with { WobbleHertz = hertz, WobbleDepth = depth };

    public Contour Times(float factor) => this with { From = From * factor, To = To * factor };

    public float At(float time)
    {
        var value = time < Seconds ? From * MathF.Pow(To / From, time / Seconds) : To;
        return WobbleDepth == 0 ? value : value * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleHertz * time));
    }
}
