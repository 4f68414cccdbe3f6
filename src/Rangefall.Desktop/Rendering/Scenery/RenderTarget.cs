using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>A texture that can be drawn into.</summary>
internal sealed unsafe partial class RenderTarget : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int DepthBuffer = 0x100;
    private const int ColorBuffer = 0x4000;

    private readonly bool hasColor;

    /// <summary>Without colour, <see cref="Texture"/> holds the depth.</summary>
    /// <param name="isDepthNarrow">See <see cref="Gl.NarrowDepth"/>.</param>
    public RenderTarget(int width, int height, bool hasColor = true, bool hasDepth = false, bool isDepthNarrow = false)
    {
        (Width, Height, this.hasColor) = (width, height, hasColor);
        if (hasDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, false);
            if (isDepthNarrow)
                Gl.NarrowDepth(depth, width, height);
            Texture = Attach(depth, FramebufferAttachType.Depth);
        }

        if (hasColor)
            Texture = Attach(Rlgl.LoadTexture(null, width, height, Format, 1), FramebufferAttachType.ColorChannel0);

        var filter = hasColor ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_NEAREST;
        Gl.Sample(Texture, filter, filter);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    public uint Texture { get; }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Begins with the depth of <paramref name="twin"/> between two corners, and its own elsewhere.</summary>
    public void BeginWithDepthOf(RenderTarget twin, Vector2 low, Vector2 high)
    {
        Begin();
        var (x0, y0, x1, y1) = ((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        if (x0 >= x1 || y0 >= y1)
            return;

        Rlgl.BindFramebuffer(ReadFramebuffer, twin.Framebuffer);
        Blit(x0, y0, x1, y1, x0, y0, x1, y1, DepthBuffer);
    }

    /// <summary>Copies the pixels between two corners of the game's frame to the same place here.</summary>
    public void CopyFromWindow(Viewport viewport, Vector2 low, Vector2 high)
    {
        var (x0, y0, x1, y1) = ((int)low.X, (int)low.Y, (int)high.X, (int)high.Y);
        Rlgl.BindFramebuffer(DrawFramebuffer, Framebuffer);
        Blit(viewport.X + x0, viewport.Y + y0, viewport.X + x1, viewport.Y + y1, x0, y0, x1, y1, ColorBuffer);
    }

    /// <summary>RGBA, in rows from the bottom up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = Rlgl.ReadTexturePixels(Texture, Width, Height, Format);
        var copy = new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose()
    {
        // The framebuffer takes its depth with it, but not its colour.
        if (hasColor)
            Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(Framebuffer);
    }

    // The binding declares this function without its arguments. Each rectangle is given by two opposite corners.
    [LibraryImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(
        int x0,
        int y0,
        int x1,
        int y1,
        int toX0,
        int toY0,
        int toX1,
        int toY1,
        int buffers
    );

    private uint Attach(uint texture, FramebufferAttachType role)
    {
        Rlgl.FramebufferAttach(Framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
        return texture;
    }
}
