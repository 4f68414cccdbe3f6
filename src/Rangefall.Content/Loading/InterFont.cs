/*
 * Supplies font files by weight, out of a library embedded in this assembly. Install hands Read to
 * Typeface, and each call of Read opens the library afresh and walks the index of its resource
 * until the path matches.
 */
using System.Reflection.PortableExecutable;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The game's typeface. It comes packed as the one resource of a library, which is read and never loaded.</summary>
public static class InterFont
{
    private const int IndexVersion = 2;

    public static void Install() => Typeface.Source = Read;

    private static byte[] Read(FontWeight weight)
    {
        using var library = new PEReader(
            typeof(InterFont).Assembly.GetManifestResourceStream("InterFonts.dll")
                ?? throw new FileNotFoundException("The fonts were left out of this build.")
        );
        // The resource starts with its own length, an int that the reader below skips.
        var resources = library.PEHeaders.CorHeader?.ResourcesDirectory ?? default;
        var pack = library
            .GetSectionData(resources.RelativeVirtualAddress)
            .GetReader(sizeof(int), resources.Size - sizeof(int));

        // The first int is the length of the index, and file offsets count from its end: with 100,
        // a file at offset 20 starts at 4 + 100 + 20 = 124.
        var filesStart = sizeof(int) + pack.ReadInt32();
        if (pack.ReadInt32() != IndexVersion)
            throw new InvalidDataException("The index of the fonts has an unknown version.");

        for (var left = pack.ReadInt32(); left > 0; left--)
        {
            // All three are read, in this order, even for a file that is passed over, as that
            // moves the reader to the next entry.
            var (path, offset, size) = (pack.ReadSerializedString(), pack.ReadInt32(), pack.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            pack.Offset = filesStart + offset;
            return pack.ReadBytes(size);
        }

        throw new FileNotFoundException($"Inter {weight} is not among the fonts.");
    }
}
