using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>A texture that can be drawn into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private readonly bool hasColor;

    /// <summary>Without colour, <see cref="Texture"/> holds the depth.</summary>
    public RenderTarget(int width, int height, bool hasColor = true, bool hasDepth = false)
    {
        (Width, Height, this.hasColor) = (width, height, hasColor);
        if (hasDepth)
            Texture = Attach(Rlgl.LoadTextureDepth(width, height, false), FramebufferAttachType.Depth);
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

    private uint Attach(uint texture, FramebufferAttachType role)
    {
        Rlgl.FramebufferAttach(Framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
        return texture;
    }
}
