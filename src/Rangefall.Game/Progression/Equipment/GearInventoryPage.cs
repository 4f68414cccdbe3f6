// SEED
namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>The list of the owned gear.</summary>
public sealed class GearInventoryPage : UIPage
{
    public GearController? gearController;

    public override void Initialise() { }

    /// <summary>
    /// Nothing is animated: the page is reported as opened at once, and closing works the same way.
    /// </summary>
    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
