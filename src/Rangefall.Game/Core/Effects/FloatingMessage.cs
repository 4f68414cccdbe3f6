/*
 * Shows one message at a time on the banner that was last initialised. ShowMessage passes the text
 * to Show, which waits a frame, fits the panel to the text, reveals it and starts a delayed fade;
 * a tap starts a quicker one. The wait and the fades share animationTweenCase, and each step stops
 * the one before it. Initialise must run first, or the message only reaches the log.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>A banner with a short message, over everything. It fades by itself, or sooner when tapped.</summary>
public sealed class FloatingMessage : Component, IClickHandler
{
    private const float ReadingSeconds = 1.5f;
    private const float FadeSeconds = 0.5f;
    private const float DismissSeconds = 0.3f;

    private static FloatingMessage? floatingMessage;

    public required Widget windowRectTransform;
    public required CanvasGroup windowCanvasGroup;

    /// <summary>Wraps at its own width, which the panel does not change.</summary>
    public required Label floatingText;
    public required Image panelImage;
    public Vector2 panelPadding;

    private TweenCase? animationTweenCase;

    public static void ShowMessage(string message, float timeMultiplier = 1)
    {
        if (floatingMessage.Exists())
        {
            floatingMessage.Show(message, timeMultiplier);
            return;
        }

        Log.Info($"[Floating Message]: {message}");
        Log.Error(
            "[Floating Message]: ShowMessage() method has called, but module isn't initialized! "
                + "Add Floating Message module to Project Init Settings."
        );
    }

    public void Initialise()
    {
        floatingMessage = this;
        windowRectTransform.Active = false;
    }

    public void OnPointerClick(PointerEvent pointer) => FadeOut(DismissSeconds, delay: 0);

    private void Show(string message, float timeMultiplier)
    {
        // Stops a fade still under way, whose completion would otherwise hide the new message.
        animationTweenCase.KillActive();
        floatingText.Text = message;
        animationTweenCase = Tween.NextFrame(
            () =>
            {
                var textSize = floatingText.PreferredSize;
                // The width is capped at the label's own, while the height follows the wrapped
                // text. A text of 650 by 60 in a label 400 wide, with padding of 40 by 20, gives a
                // panel of 440 by 80.
                panelImage.Widget.SizeDelta =
                    textSize.SetX(MathF.Min(textSize.X, floatingText.Widget.Size.X)) + panelPadding;
                windowCanvasGroup.Alpha = 1;
                windowRectTransform.Active = true;
                // A multiplier of 2 holds the message for 3 seconds and fades it over 1.
                FadeOut(FadeSeconds * timeMultiplier, ReadingSeconds * timeMultiplier);
            },
            unscaledTime: true
        );
    }

    private void FadeOut(float seconds, float delay)
    {
        animationTweenCase.KillActive();
        animationTweenCase = windowCanvasGroup
            .DOFade(0, seconds, delay, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut)
            .OnComplete(() => windowRectTransform.Active = false);
    }
}
