namespace Quenta.Rangefall.Engine.UI;

/// <summary>One of the nine places of a rectangle.</summary>
public enum Align
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Alignments
{
    extension(Align align)
    {
        /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
        public Vector2 Fraction => new Vector2((int)align % 3, (int)align / 3) / 2;
    }

    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) =>
            axis == Axis.Horizontal ? vector with { X = value } : vector with { Y = value };
    }
}
