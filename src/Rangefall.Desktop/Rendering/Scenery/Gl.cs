using System.Runtime.InteropServices;
using Quenta.Rangefall.Desktop.Windowing;
using Raylib_cs;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>The driver's state, in the few combinations that the 3D pass uses.</summary>
internal static unsafe class Gl
{
    public const int UnsignedByte = 0x1401;
    public const int Float = 0x1406;

    /// <summary>The depth, in clip space, that passes in front of all the world. Only the overlays are nearer.</summary>
    public const float SceneFront = -0.999f;

    private const int Texture2D = 0x0DE1;
    private const int DepthComponent = 0x1902;
    private const int DepthComponent16 = 0x81A5;
    private const int UnsignedShort = 0x1403;

    // The window library does not offer these calls, and only the software renderer of Linux gains by them.
    private static readonly nint Library =
        NativeLog.IsSoftwareRenderer && NativeLibrary.TryLoad("libGL.so.1", out var library) ? library : 0;
    private static readonly nint FlushFunction = Export("glFlush");
    private static readonly nint ImageFunction = Export("glTexImage2D");

    /// <summary>Puts a flat picture at <see cref="SceneFront"/>.</summary>
    public static Matrix4x4 AtSceneFront => Matrix4x4.CreateTranslation(0, 0, SceneFront);

    /// <summary>Hides what is behind it.</summary>
    public static void Solid() => Apply(blends: false, testsDepth: true, writesDepth: true, culls: true);

    /// <summary>Premultiplied, and hidden by what is solid.</summary>
    public static void Translucent(bool culls) => Apply(blends: true, testsDepth: true, writesDepth: false, culls);

    /// <summary>A picture laid over the target, or put in its place.</summary>
    public static void Flat(bool blends) => Apply(blends, testsDepth: false, writesDepth: true, culls: false);

    /// <summary>As <see cref="Flat"/>, but for the window, where it spares the pixels that the overlays will hide.</summary>
    public static void OverScene(bool blends) => Apply(blends, testsDepth: true, writesDepth: false, culls: false);

    /// <summary>As the window library expects to find things.</summary>
    public static void Restore()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Apply(blends: true, testsDepth: false, writesDepth: true, culls: true);
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public static void Target(Viewport viewport)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    /// <summary>Clears the colour and the depth.</summary>
    public static void Clear(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255;
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Sets a software renderer's threads to work on what it has been sent, instead of waiting for the rest.</summary>
    public static void StartFilling()
    {
        if (FlushFunction != 0)
            ((delegate* unmanaged<void>)FlushFunction)();
    }

    /// <summary>
    /// Gives a depth texture sixteen bits a texel in place of thirty-two, for a software renderer: a shadow map read
    /// at every pixel of the frame then costs it a good deal less, and its short range needs no more.
    /// </summary>
    public static void NarrowDepth(uint texture, int width, int height)
    {
        if (ImageFunction == 0)
            return;

        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)ImageFunction)(
            Texture2D,
            0,
            DepthComponent16,
            width,
            height,
            0,
            DepthComponent,
            UnsignedShort,
            null
        );
        Rlgl.DisableTexture();
    }

    public static void Bind(uint texture)
    {
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>Clamps the texture at its edges and sets its filters.</summary>
    public static void Sample(uint texture, int enlarging, int shrinking)
    {
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, enlarging);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinking);
    }

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function) ? function : 0;

    private static void Apply(bool blends, bool testsDepth, bool writesDepth, bool culls)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);
        Switch(culls, Rlgl.EnableBackfaceCulling, Rlgl.DisableBackfaceCulling);

        static void Switch(bool isOn, Action enable, Action disable) => (isOn ? enable : disable)();
    }
}
