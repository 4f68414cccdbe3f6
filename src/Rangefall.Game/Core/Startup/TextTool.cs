/*
 * Loops a typewriter animation on a label while loading runs, then replaces it with a closing
 * word. LoadingGraphics starts the typing when its bar begins to fill.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Types one message over another, again and again, until loading has finished.</summary>
public sealed class TextTool : Component
{
    public required Label dialogText;
    public string massageStart = "";
    public required string massageEnd;

    /// <summary>Characters per second.</summary>
    public required float typeSpeed;

    private Motion? typeWriterTween;

    /// <summary>
    /// The duration follows from the length of the text: 20 characters at a speed of 10 take 2
    /// seconds per round.
    /// </summary>
    public void DoAnimText_USeCharTypeSpeed() =>
        typeWriterTween = Motion
            .Typewriter(() => massageStart, typed => dialogText.Text = typed, massageEnd, massageEnd.Length / typeSpeed)
            .Eased(Ease.Type.Linear)
            .Looping();

    protected override void OnStarted() => GameLoading.OnLoadingFinished += OnLoadingFinished;

    protected override void OnDestroyed() => GameLoading.OnLoadingFinished -= OnLoadingFinished;

    private void OnLoadingFinished()
    {
        // The looping motion is stopped first, or its next step would write over the final text.
        // It is null if typing has not begun.
        typeWriterTween?.Kill();
        dialogText.Text = "Done";
    }
}
