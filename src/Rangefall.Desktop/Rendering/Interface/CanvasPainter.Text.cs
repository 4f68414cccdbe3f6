using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Desktop.Rendering.Interface;

internal sealed partial class CanvasPainter
{
    // Small letters on whole pixels are unevenly spaced, so each has pictures for this many places between two pixels.
    private const int ShiftsOfSmallText = 3;
    private const float LargestSmallText = 40;
    private const float LargestText = 512;

    // Sizes this close, in pixels, share their pictures; only the spacing tells them apart.
    private const float SizeStep = 0.25f;

    private enum Coat
    {
        Shadow,
        Outline,
        Fill,
    }

    private void PaintText(Label label, Color tint)
    {
        if (label.Text.Length == 0 || label.ShownSize <= 0)
            return;

        var (density, snaps) = ChooseDensity(label, label.Style, new Vector2(label.ShownSize));
        var pixelSize = Math.Max(density.X, density.Y);
        snaps &= density.X == density.Y && pixelSize <= LargestText;
        pixelSize = Math.Clamp(pixelSize, 1, LargestText);

        // Each coat is finished before the next, or a letter's outline would cut into its neighbour.
        tint = tint.WithAlpha(tint.A * label.Alpha);
        if (label.Style.Shadow != Vector2.Zero)
            PaintCoat(label, Coat.Shadow, tint, pixelSize, snaps);
        if (label.Style.Outline > 0)
            PaintCoat(label, Coat.Outline, tint, pixelSize, snaps);
        PaintCoat(label, Coat.Fill, tint, pixelSize, snaps);
    }

    private void PaintCoat(Label label, Coat coat, Color tint, float pixelSize, bool snaps)
    {
        var (style, block, size) = (label.Style, label.Block, label.ShownSize);
        var rasterSize = MathF.Round(pixelSize / SizeStep) * SizeStep;
        var key = new GlyphKey(
            style.Weight,
            0,
            rasterSize,
            0,
            style.Slant,
            coat == Coat.Fill ? style.Swell : style.Outline
        );
        var offset = coat == Coat.Shadow ? style.Shadow * pixelSize : Vector2.Zero;
        var capHeight = Typeface.Of(style.Weight).CapHeight * pixelSize;
        float shifts = pixelSize <= LargestSmallText ? ShiftsOfSmallText : 1;

        for (var line = 0; line < block.Lines.Length; line++)
        {
            // The pen moves in the rasterised letters' pixels, from the line's origin.
            var origin = label.OriginOf(line);
            var snappedOrigin = Vector2.Round(ToPixels(origin));
            var pen = snaps ? Vector2.Round(offset) : offset;
            foreach (var letter in block.Letters.Slice(block.Lines[line].Start, block.Lines[line].Length))
            {
                var steps = MathF.Round(pen.X * shifts);
                var at = pen with { X = snaps ? MathF.Floor(steps / shifts) : pen.X };
                var shift = snaps ? (steps - at.X * shifts) / shifts : 0;
                var (tile, bounds) = glyphs.Get(key with { Glyph = letter.Glyph, Shift = shift });
                pen.X += letter.Advance * pixelSize;
                if (bounds.IsEmpty)
                    continue;

                var low = ColorOf(label, letter, coat, tint, bounds.Y / capHeight);
                var high = ColorOf(label, letter, coat, tint, bounds.Max.Y / capHeight);
                var (first, third) = (Corner(0, 0, low), Corner(1, 1, high));
                batch.Add(tile.Page, first, Corner(0, 1, high), third);
                batch.Add(tile.Page, third, Corner(1, 0, low), first);

                PaintedVertex Corner(float x, float y, Color color)
                {
                    var point = at + bounds.Min + bounds.Size * new Vector2(x, y);
                    var position = snaps
                        ? FromPixels(snappedOrigin + point)
                        : ToClip(origin + point * size / pixelSize);
                    return Vertex(position, tile.At(new Vector2(x, y)), color);
                }
            }
        }
    }

    /// <param name="height">0 at the baseline and 1 at the top of a capital.</param>
    private static Color ColorOf(Label label, Letter letter, Coat coat, Color tint, float height)
    {
        var style = label.Style;
        if (coat == Coat.Fill)
            return tint
                * (letter.Color ?? label.Color.WithAlpha(1))
                * Color.Lerp(style.BottomTint, style.TopTint, height);

        // The dark coats show through fading letters and would muddy them, so they fade faster.
        return tint.WithAlpha(tint.A * tint.A) * (coat == Coat.Outline ? style.OutlineColor : style.ShadowColor);
    }
}
