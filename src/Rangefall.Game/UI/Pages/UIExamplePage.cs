using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The smallest page that keeps the contract, to copy for a new one: a background that fades in and out.</summary>
public sealed class UIExamplePage : UIPage
{
    private const float FadeSeconds = 0.3f;

    public required Image backgroundImage;

    private Color defaultBackgroundColor;

    public override void Initialise() => defaultBackgroundColor = backgroundImage.Color;

    public override void PlayShowAnimation()
    {
        backgroundImage.Color = defaultBackgroundColor.WithAlpha(0);
        backgroundImage.DOColor(defaultBackgroundColor, FadeSeconds).OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation() =>
        backgroundImage.DOFade(0, FadeSeconds).OnComplete(() => UIController.OnPageClosed(this));

    public void CloseButton() => UIController.HidePage<UIExamplePage>(static () => { });
}
