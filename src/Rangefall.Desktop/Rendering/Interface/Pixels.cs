namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>Premultiplied RGBA bytes, the top row first. The array may be longer than the picture.</summary>
public readonly record struct Pixels(int Width, int Height, byte[] Bytes)
{
    /// <summary>
    /// An opaque rectangle round the middle, as in a panel within its rounded corners: in fractions from the bottom
    /// left, and clear of whatever filtering could blend into it. Empty if there is none.
    /// </summary>
    public Rect FindSolidPart()
    {
        var (middleX, middleY) = (Width / 2, Height / 2);
        var (left, right, top, bottom) = (middleX, middleX + 1, middleY, middleY + 1);
        if (!IsSolid(left, right, top, bottom))
            return default;

        for (var hasGrown = true; hasGrown; )
        {
            var before = (left, right, top, bottom);
            left -= left > 0 && IsSolid(left - 1, left, top, bottom) ? 1 : 0;
            right += right < Width && IsSolid(right, right + 1, top, bottom) ? 1 : 0;
            top -= top > 0 && IsSolid(left, right, top - 1, top) ? 1 : 0;
            bottom += bottom < Height && IsSolid(left, right, bottom, bottom + 1) ? 1 : 0;
            hasGrown = before != (left, right, top, bottom);
        }

        var size = new Vector2(Width, Height);
        var min = new Vector2(left > 0 ? left + 1 : 0, bottom < Height ? Height - bottom + 1 : 0);
        var max = new Vector2(right < Width ? right - 1 : Width, top > 0 ? Height - top - 1 : Height);
        return Rect.Between(min / size, max / size);
    }

    private bool IsSolid(int left, int right, int top, int bottom)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (Bytes[(y * Width + x) * 4 + 3] < byte.MaxValue)
                    return false;
            }
        }

        return true;
    }
}
