// SEED
namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>The bar of five tabs.</summary>
public sealed class UIBarBottom : UIPage
{
    public override void Initialise() { }

    public override void PlayShowAnimation() { }

    public override void PlayHideAnimation() { }

    public void OpenShop() => UIController.CurrentNavigation = NavigationType.Shop;
}
