namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>The colours on the line between two.</summary>
public record struct DuoColor(Color firstValue, Color secondValue)
{
    public Color firstValue = firstValue;
    public Color secondValue = secondValue;

    public DuoColor(Color value)
        : this(value, value) { }

    /// <summary>Each channel is cut to a whole byte.</summary>
    public readonly Color RandomBetween()
    {
        var (first, second) = (Vector4.Round(firstValue.Vector * 255), Vector4.Round(secondValue.Vector * 255));
        return Color.From(Vector4.Truncate(first + (second - first) * Rng.Value) / 255);
    }
}
