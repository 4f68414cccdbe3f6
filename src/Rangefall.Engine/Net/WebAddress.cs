namespace Quenta.Rangefall.Engine.Net;

/// <summary>Which addresses the game will talk to.</summary>
public static class WebAddress
{
    /// <summary>None unless the text is an https address, or a plain http one that stays on this machine.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address
            : null;
}
