// SEED
namespace Quenta.Rangefall.Game.UI.Pages;

public sealed class UIGameOver : UIPage
{
    public override void Initialise() { }

    public override void PlayShowAnimation() => UIController.OnPageOpened(this);

    public override void PlayHideAnimation() => UIController.OnPageClosed(this);

    public void SetData(
        int currentWorld,
        int currentLevel,
        int collectedExperience,
        List<ResourcePieceType> collectedPieceUpgrade
    ) { }
}
