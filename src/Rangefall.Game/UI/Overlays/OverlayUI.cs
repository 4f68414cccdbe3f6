using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>A canvas that the menu pages switch on and the in-game display switches off.</summary>
public sealed class OverlayUI : Component
{
    private static Canvas? canvas;

    public void Initialise() => canvas = Owner.Get<Canvas>();

    public static void ShowOverlay() => canvas?.Enabled = true;

    public static void HideOverlay() => canvas?.Enabled = false;
}
