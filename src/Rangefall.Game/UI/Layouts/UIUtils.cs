using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Questions about the screen's shape.</summary>
public static class UIUtils
{
    /// <summary>Width over height of the shape that all layouts are made for.</summary>
    public const float PortraitAspect = 9f / 16;

    public static bool IsWideScreen(Camera camera) => camera.Aspect > PortraitAspect;

    public static float GetDeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;
}
