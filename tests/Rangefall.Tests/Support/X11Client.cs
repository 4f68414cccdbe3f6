using System.Runtime.InteropServices;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>The two things that a test needs of an X display and xdotool cannot do.</summary>
public sealed class X11Client(string displayName) : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int ZPixmap = 2;

    private readonly nint display = XOpenDisplay(System.Text.Encoding.ASCII.GetBytes($"{displayName}\0"));

    /// <summary>What a window manager sends when the close box is clicked.</summary>
    public void AskToClose(long window)
    {
        // An XEvent is 24 longs; these are a client message's type, window, message type, format and first datum.
        var message = new long[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, Atom("WM_PROTOCOLS\0"u8));
        (message[6], message[7]) = (32, Atom("WM_DELETE_WINDOW\0"u8));
        _ = XSendEvent(display, window, 0, 0, message);
        _ = XSync(display, 0);
    }

    /// <summary>The window's colours as 0xRRGGBB, by x and y from the top left.</summary>
    public int[,] Capture(long window, int width, int height)
    {
        var image = XGetImage(display, window, 0, 0, width, height, -1, ZPixmap);
        var pixels = new int[width, height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i % width, i / width] = (int)XGetPixel(image, i % width, i / width) & 0xFFFFFF;

        _ = XDestroyImage(image);
        return pixels;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private long Atom(ReadOnlySpan<byte> name) => XInternAtom(display, name.ToArray(), 0);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern long XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display,
        long window,
        int x,
        int y,
        int width,
        int height,
        long planes,
        int format
    );

    [DllImport(Library)]
    private static extern long XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);
}
