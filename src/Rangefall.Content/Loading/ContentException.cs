namespace Quenta.Rangefall.Content.Loading;

/// <summary>Authored content that would crash or lock the game, refused as it loads.</summary>
public sealed class ContentException(string file, string place, string reason, Exception? cause = null)
    : Exception($"content/{file}, {place}: {reason}", cause)
{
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
