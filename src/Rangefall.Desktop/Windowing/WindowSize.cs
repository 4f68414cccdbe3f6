/*
 * Holds a window's two sides and reads them from the command line's --size option. The limits
 * apply only to parsed text, as the constructor takes any numbers.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Windowing;

/// <summary>A window's size in pixels, written as "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;
    private const int Largest = 8192;

    /// <summary>Half the game's frame each way.</summary>
    public static WindowSize Half => new(Screen.Width / 2, Screen.Height / 2);

    public static Option<WindowSize?> NewOption(string description) =>
        new("--size")
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = Parse,
        };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Needs exactly two parts around a small x, so "540", "540x" and "1x2x3" fail, as does
        // 179x960 for its first side.
        if (text.Split('x') is [var width, var height] && Side(width) is { } x && Side(height) is { } y)
            return new WindowSize(x, y);

        argument.AddError($"'{text}' is not a size like 540x960, with each side from {Smallest} to {Largest}.");
        // The error is what rejects the text; a null size by itself makes GameWindow.Open fit the
        // monitor.
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out var side) && side is >= Smallest and <= Largest ? side : null;
    }
}
