// SEED
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The home screen.</summary>
public sealed class UIMainMenu : UIPage
{
    public ShopTutorial? shopTutorial;

    public bool IsTutorialActive() => false;

    public override void Initialise() { }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
