/*
 * Computes the named easing curves as pure functions of progress. Interpolate maps each Type to a
 * formula and throws for a value it does not know. Most families are a single ease-in function,
 * from which Out and InOut derive the other two shapes. Bounce is the exception: its ease-out is
 * the written formula, and its ease-in is derived from that. A new family should give 0 at 0 and 1
 * at 1, since the derived shapes rely on it.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

public static partial class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = PI / 2;

    /// <summary>Progress is not clamped: outside 0 to 1 the same formula goes on.</summary>
    public static float Interpolate(float p, Type ease) =>
        ease switch
        {
            Type.Linear => p,
            Type.QuadIn => Quad(p),
            Type.QuadOut => Out(Quad, p),
            Type.QuadOutIn => InOut(Quad, p),
            Type.CubicIn => Cubic(p),
            Type.CubicOut => Out(Cubic, p),
            Type.CubicInOut => InOut(Cubic, p),
            Type.QuartIn => Quart(p),
            Type.QuartOut => Out(Quart, p),
            Type.QuartInOut => InOut(Quart, p),
            Type.QuintIn => Quint(p),
            Type.QuintOut => Out(Quint, p),
            Type.QuintInOut => InOut(Quint, p),
            Type.SineIn => Sine(p),
            Type.SineOut => Out(Sine, p),
            Type.SineInOut => InOut(Sine, p),
            Type.CircIn => Circ(p),
            Type.CircOut => Out(Circ, p),
            Type.CircInOut => InOut(Circ, p),
            Type.ExpoIn => Expo(p),
            Type.ExpoOut => Out(Expo, p),
            Type.ExpoInOut => InOut(Expo, p),
            Type.ElasticIn => Elastic(p),
            Type.ElasticOut => Out(Elastic, p),
            Type.ElastinInOut => InOut(Elastic, p),
            Type.BackIn => Back(p),
            Type.BackOut => Out(Back, p),
            Type.BackInOut => InOut(Back, p),
            Type.BounceIn => BounceEaseIn(p),
            Type.BounceOut => BounceEaseOut(p),
            Type.BounceInOut => BounceEaseInOut(p),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// The same half turn as Out, applied the other way: at 0.5 the ease-out gives 0.71875, so this
    /// gives 0.28125.
    /// </summary>
    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>Four parabolas: the fall and three ever lower hops.</summary>
    public static float BounceEaseOut(float p) =>
        p switch
        {
            < 4f / 11 => 121 * p * p / 16,
            < 8f / 11 => 363f / 40 * p * p - 99f / 10 * p + 17f / 5,
            < 0.9f => 4356f / 361 * p * p - 35442f / 1805 * p + 16061f / 1805,
            _ => 54f / 5 * p * p - 513f / 25 * p + 268f / 25,
        };

    public static float BounceEaseInOut(float p) => InOut(BounceEaseIn, p);

    // Each family is written once, easing in. Easing out is that shape turned half round, and in-out is one then the other.
    private static float Out(Func<float, float> easeIn, float p) => 1 - easeIn(1 - p);

    /// <summary>
    /// Quad gives 0.125 at 0.25 and 0.875 at 0.75. The halves meet at 0.5 only because every
    /// ease-in reaches 1 at 1.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float p) =>
        p < 0.5f ? easeIn(2 * p) / 2 : 1 - easeIn(2 - 2 * p) / 2;

    private static float Quad(float p) => p * p;

    private static float Cubic(float p) => p * p * p;

    private static float Quart(float p) => p * p * p * p;

    private static float Quint(float p) => p * p * p * p * p;

    private static float Sine(float p) => 1 - MathF.Cos(p * HALF_PI);

    /// <summary>
    /// Beyond -1 to 1 the root is taken of a negative number and the result is NaN, so this family
    /// does not tolerate progress that overshoots.
    /// </summary>
    private static float Circ(float p) => 1 - MathF.Sqrt(1 - p * p);

    /// <summary>
    /// The power alone would give 2^-10, about 0.001, at the start, so zero is handled apart to
    /// begin exactly at rest.
    /// </summary>
    private static float Expo(float p) => p == 0 ? 0 : float.Exp2(10 * (p - 1));

    /// <summary>
    /// The sine swings through 13 quarter turns and ends on a peak, so the result is 1 at 1. On the
    /// way it also dips below 0.
    /// </summary>
    private static float Elastic(float p) => MathF.Sin(13 * HALF_PI * p) * float.Exp2(10 * (p - 1));

    /// <summary>
    /// Pulls back before advancing: at 0.5 it gives 0.125 - 0.5 = -0.375. Users of the value must
    /// accept results outside 0 to 1.
    /// </summary>
    private static float Back(float p) => p * p * p - p * MathF.Sin(p * PI);
}
