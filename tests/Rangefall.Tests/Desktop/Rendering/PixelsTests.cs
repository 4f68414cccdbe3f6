/*
 * Draws small pictures in text and checks the rectangle that Pixels.FindSolidPart finds in them,
 * where "#" is an opaque pixel and "." one that is not quite.
 */
using Quenta.Rangefall.Desktop.Rendering.Interface;

namespace Quenta.Rangefall.Tests.Desktop.Rendering;

public class PixelsTests
{
    // Whatever lies under the solid part is never drawn, so it must not reach a pixel that lets anything through.
    [Theory]
    [InlineData("#### #### #### ####", 0, 0, 4, 4)]
    [InlineData("#### #### ##.# ####", 0, 0, 0, 0)]
    [InlineData("........ ######## ######## ########", 0, 0, 8, 2)]
    [InlineData(".######. ######## ######## ######## ######## ######## ######## .######.", 0, 2, 8, 4)]
    public void The_solid_part_keeps_a_pixel_clear_of_any_gap(string picture, int x, int y, int width, int height)
    {
        var rows = picture.Split(' ');
        var size = new Vector2(rows[0].Length, rows.Length);
        // Only alpha differs, and 254 must already count as a gap.
        byte[] bytes =
        [
            .. string.Concat(rows).SelectMany(pixel => new byte[] { 0, 0, 0, (byte)(pixel == '#' ? 255 : 254) }),
        ];

        var solid = new Pixels(rows[0].Length, rows.Length, bytes).FindSolidPart();

        // The result is in fractions of the picture, with Y counted from its last row. In the
        // third case the top row is a gap and the row next to it is given up, which leaves 2 of 4.
        Assert.Equal(new Rect(x, y, width, height), Rect.Between(solid.Min * size, solid.Max * size));
    }
}
