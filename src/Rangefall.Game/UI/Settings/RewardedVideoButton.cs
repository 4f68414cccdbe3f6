using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>The frame of a button that offers something for a video or a price. The screen that uses it supplies the offer.</summary>
public sealed class RewardedVideoButton : Component
{
    public required CanvasGroup canvasGroup;

    public SimpleBoolCallback? CompleteCallback { get; private set; }
    public CurrencyPrice? Price { get; private set; }

    public void Initialise(SimpleBoolCallback completeCallback, CurrencyPrice currencyPrice)
    {
        (CompleteCallback, Price) = (completeCallback, currencyPrice);
        Owner.Get<Button>().Clicked += static () => AudioController.PlaySound(AudioController.Sounds.buttonSound);
    }

    public void UIActive(bool isActive)
    {
        canvasGroup.Alpha = isActive ? 1 : 0.5f;
        canvasGroup.IsInteractable = canvasGroup.BlocksPointer = isActive;
    }

    public void Clear()
    {
        (CompleteCallback, Price) = (null, null);
        Owner.Get<Button>().ClearListeners();
        Owner.Active = false;
    }
}
