// SEED
namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>The list of the owned guns.</summary>
public sealed class WeaponInventoryPage : UIPage
{
    public WeaponsController? weaponController;

    public override void Initialise() { }

    /// <summary>
    /// Reports the page as opened at once, since there is no animation to wait for; hiding works
    /// the same way.
    /// </summary>
    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
