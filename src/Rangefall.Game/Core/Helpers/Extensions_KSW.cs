using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>Utilities for runs of numbers, palettes and lists.</summary>
public static class Extensions_KSW
{
    private const float DarkerSaturation = 1.2f;
    private const float DarkerValue = 0.8f;

    /// <summary>The point under the mouse that is as far from the camera as the object is.</summary>
    public static Vector3 getMouseInWorld(SceneObject target, Camera camera) =>
        camera.ScreenToWorld(Devices.PointerPosition, camera.WorldToScreen(target.Position).Z);

    /// <summary>Sorts the list and splits it into runs of consecutive numbers.</summary>
    public static List<List<int>> FindConsecutiveSequences(List<int> list)
    {
        list.Sort();
        List<List<int>> runs = [];
        foreach (var number in list)
        {
            if (runs.Count > 0 && runs[^1][^1] + 1 == number)
                runs[^1].Add(number);
            else
                runs.Add([number]);
        }

        return runs;
    }

    /// <summary>Past its end, the palette repeats in darker shades.</summary>
    public static Color getBlockColor(int index, IReadOnlyList<Color> colours) =>
        index < colours.Count ? colours[index] : getDarkerColor(colours[index % colours.Count]);

    public static Color getDarkerColor(Color colour)
    {
        var channels = new Vector3(colour.R, colour.G, colour.B);
        var value = MathF.Max(colour.R, MathF.Max(colour.G, colour.B));
        var chroma = value - MathF.Min(colour.R, MathF.Min(colour.G, colour.B));

        // The hue is how far each channel lies below the brightest, as a share of the chroma.
        var hue = chroma > 0 ? (new Vector3(value) - channels) / chroma : Vector3.Zero;
        var saturation = chroma > 0 ? Scalar.Clamp01(chroma / value * DarkerSaturation) : 0;
        var darker = (Vector3.One - hue * saturation) * Scalar.Clamp01(value * DarkerValue);
        return new Color(darker.X, darker.Y, darker.Z);
    }

    /// <summary>From min up to, but not including, max; every other number is twice as likely as the given one.</summary>
    public static int randomNumberBegin(int indexAppearLess, int min, int max)
    {
        var others = Enumerable.Range(min, Math.Max(max - min, 0)).Where(number => number != indexAppearLess).ToList();
        return Rng.Pick<int>([indexAppearLess, .. others, .. others]);
    }

    public static void RemoveDuplicates<T>(ref List<T> list, List<T> unwanted) => list.RemoveAll(unwanted.Contains);

    public static void Shuffle<T>(IList<T> list) => Helper.Shuffle(list);
}
