namespace Quenta.Rangefall.Content.Loading;

/// <summary>Authored content that would crash or lock the game, refused as it loads.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string place, string reason, Exception? cause = null)
        : base($"content/{file}, {place}: {reason}", cause) { }

    private ContentException(string message)
        : base(message) { }

    /// <summary>A fault in the lists that register the content, in <paramref name="file"/> of the Content project.</summary>
    public static ContentException InCode(string file, string place, string reason) =>
        new($"src/Rangefall.Content/{file}, {place}: {reason}");

    public static void ThrowUnless(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds,
        string file,
        string place,
        string reason
    )
    {
        if (!holds)
            throw new ContentException(file, place, reason);
    }
}
