// SEED
namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>The page on which the player rolls for talents.</summary>
public sealed class UITalentPage : UIPage
{
    public void UpdatePrice() { }

    public override void Initialise() { }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);
}
