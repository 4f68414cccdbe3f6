/*
 * Fades the screen to black and back with an overlay that is built in code. Under makes the
 * stretched holder with its canvas and raycaster, and Initialise must then add the image before a
 * fade can be seen. Show and Hide share one tween, while SetState switches the canvas without
 * touching the fade.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>The black fade of an interface that has no overlay panel. It swallows all presses while it is on.</summary>
public sealed class DummyOverlayPanel(Canvas canvas) : IOverlayPanel
{
    private const int SortingOrder = 999;

    private readonly Image image = new() { Color = Color.Clear };
    private TweenCase? fadeTweenCase;

    public static DummyOverlayPanel Under(SceneObject root)
    {
        var holder = root.AddChild(Stretched("[TEMP OVERLAY]"));
        var canvas = holder.Add(new Canvas { Order = SortingOrder });
        holder.Add(new Raycaster());
        return new DummyOverlayPanel(canvas);
    }

    public void Initialise() => canvas.Owner.AddChild(Stretched("Overlay Image")).Add(image);

    public void Clear()
    {
        // The tween writes to the image, which is destroyed with the canvas's owner, so it is
        // stopped first.
        fadeTweenCase.KillActive();
        canvas.Owner.Destroy();
    }

    public void Show(float duration, SimpleCallback? onCompleted) => FadeTo(1, duration, onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => FadeTo(0, duration, onCompleted);

    public void SetState(bool state) => canvas.Enabled = state;

    private static Widget Stretched(string name) => new Widget(name).Stretch();

    private void FadeTo(float alpha, float duration, SimpleCallback? onCompleted)
    {
        fadeTweenCase.KillActive();
        // Unscaled time lets the fade finish while the game's time is stopped.
        fadeTweenCase = image.DOFade(alpha, duration, unscaledTime: true).OnComplete(onCompleted);
    }
}
