/*
 * Pairs two vectors as opposite corners and draws random points between them.
 */
namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>A box between two corners.</summary>
public record struct DuoVector3(Vector3 firstValue, Vector3 secondValue)
{
    public Vector3 firstValue = firstValue;
    public Vector3 secondValue = secondValue;

    public DuoVector3(Vector3 value)
        : this(value, value) { }

    public static DuoVector3 Zero => new(Vector3.Zero);
    public static DuoVector3 One => new(Vector3.One);

    /// <summary>
    /// Each axis gets its own share, so points fill the box and not just its diagonal: shares 0.5,
    /// 0.25 and 1 between zero and (2, 4, 6) give (1, 1, 6).
    /// </summary>
    public readonly Vector3 Random() =>
        Vector3.Lerp(firstValue, secondValue, new Vector3(Rng.Value, Rng.Value, Rng.Value));
}
