/*
 * Slides an oversized gradient band down over the screen and out below it. Initialise works out
 * the band's size, its covering position and its texture, and must run first, since size and
 * center are zero until then. Show and Hide only choose the two ends of a move, and Slide carries
 * it out and holds the running tween.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>Covers the screen with a gradient band that comes in from above and leaves below.</summary>
public sealed class SwapOverlayPanel : Component, IOverlayPanel
{
    private const int TextureHeight = 100;
    private const float SideOverlap = 10;

    public required Image image;

    /// <summary>What lies between its first and last fully opaque keys is stretched over the screen.</summary>
    public required Gradient gradient;

    private Vector2 size;
    private Vector2 center;
    private TweenCase? tweenCase;

    private Widget Band => image.Widget;

    public void Initialise()
    {
        var reference = UIController.CanvasScaler.ReferenceResolution;
        var screen = Screen.Size * (UIController.IsTablet ? reference.Y / Screen.Height : reference.X / Screen.Width);

        // A single opaque key spans nothing, and is treated like none.
        var opaque = gradient.AlphaKeys.Where(key => key.Alpha == 1).Select(key => key.Time).Distinct().ToArray();
        // The first and last keys are taken as listed, so they must stand in ascending time, or
        // the span below turns negative.
        var (from, to) = opaque.Length > 1 ? (opaque[0], opaque[^1]) : (0, 1);

        size = new Vector2(screen.X + SideOverlap, screen.Y / (to - from));
        // With keys at 0.2 and 0.6 on a screen 1000 high, the band is 1000 / 0.4 = 2500 high and
        // its center lies at (0.5 - 0.4) * 2500 = 250, which puts the opaque stretch from -500 to
        // 500.
        center = new Vector2(0, (0.5f - (from + to) / 2) * size.Y);
        Band.SizeDelta = size;
        Band.AnchoredPosition = new Vector2(0, size.Y);

        Color[] pixels =
        [
            .. Enumerable.Range(0, TextureHeight).Select(row => gradient.Evaluate(row / (TextureHeight - 1f))),
        ];
        image.Sprite = new PixelSprite("Overlay band", 1, TextureHeight, pixels);
    }

    public void Clear() => tweenCase.KillActive();

    public void Show(float duration, SimpleCallback? onCompleted)
    {
        Log.Info(":: Show Fade");
        Slide(new Vector2(0, size.Y), center, duration, onCompleted);
    }

    public void Hide(float duration, SimpleCallback? onCompleted) =>
        Slide(center, new Vector2(0, -size.Y), duration, onCompleted);

    public void SetState(bool state) => Owner.Get<Canvas>().Enabled = state;

    private void Slide(Vector2 from, Vector2 to, float duration, SimpleCallback? onCompleted)
    {
        Clear();
        // The start is set outright, so an interrupted band jumps there instead of going on from
        // where it stopped.
        Band.AnchoredPosition = from;
        tweenCase = Band.DOAnchoredPosition(to, duration, unscaledTime: true).OnComplete(onCompleted);
    }
}
