using System.Globalization;
using System.Text.Json.Nodes;

namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>The cells of one row of a sheet, counted from 0. A missing or malformed cell is a <see cref="FormatException"/>.</summary>
public readonly struct SheetRow(JsonArray cells)
{
    public int WholeNumber(int column) =>
        int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(column);

    /// <summary>Designers write the decimal mark as a comma or as a point.</summary>
    public float Number(int column) =>
        float.TryParse(Text(column).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : throw Malformed(column);

    public string Text(int column) => column < cells.Count ? cells[column]?.ToString() ?? "" : throw Malformed(column);

    private static FormatException Malformed(int column) => new($"Column {column} holds no number.");
}
