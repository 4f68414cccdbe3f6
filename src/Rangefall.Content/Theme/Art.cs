using System.Collections.Concurrent;
using System.Xml;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>
/// The drawings in content/art. A file's root element gives its natural size and, for a nine-slice, its
/// <c>data-border</c>: one number, or four in the order left, bottom, right, top.
/// </summary>
public static partial class Art
{
    private const string Folder = "art";
    private const string Extension = ".svg";

    // Scenes are built in the background while the loading screen draws.
    private static readonly ConcurrentDictionary<string, VectorSprite> Loaded = new();

    public static IEnumerable<VectorSprite> All =>
        ContentFiles.In(Folder).Select(path => Named(path[(Folder.Length + 1)..^Extension.Length]));

    /// <summary>The drawing with a name such as "gear/plasma-helm"; the same object every time.</summary>
    public static VectorSprite Named(string name) =>
        Loaded.GetOrAdd(name, static name => Parse(name, ContentFiles.ReadText(PathOf(name))));

    /// <summary>The drawing that is named after a value: "frames/" and Rare give "frames/rare".</summary>
    public static VectorSprite Named(string prefix, Enum value) => Named(prefix + value.ToString().ToLowerInvariant());

    /// <summary>Reads <paramref name="svg"/> as if it were the drawing of that name.</summary>
    public static VectorSprite Parse(string name, string svg)
    {
        try
        {
            using var root = XmlReader.Create(new StringReader(svg));
            root.MoveToContent();

            var size = (Numbers(root, "width"), Numbers(root, "height")) is ([> 0 and var width], [> 0 and var height])
                ? new Vector2(width, height)
                : throw new FormatException("it needs a width and a height");
            var border = Numbers(root, "data-border") switch
            {
                [] => default,
                [var all] => new Insets(all),
                [var left, var bottom, var right, var top] => new Insets(left, bottom, right, top),
                _ => throw new FormatException("a border is one number or four"),
            };
            if (border.Total.X >= size.X || border.Total.Y >= size.Y)
                throw new FormatException("the border leaves nothing to stretch");

            return new VectorSprite(name, size, svg) { Border = border };
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(PathOf(name), "the root element", error.Message, error);
        }
    }

    private static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    private static float[] Numbers(XmlReader element, string attribute) =>
        [.. element.GetAttribute(attribute)?.Split(' ').Select(float.Parse) ?? []];
}
