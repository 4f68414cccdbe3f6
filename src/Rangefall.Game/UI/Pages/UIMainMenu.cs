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

    public LevelProgressionPanel levelProgressionPanel = new();
    public static Canvas DotsBackground { get; set; } = new Widget("Dots").Add(new Canvas());

    public void UpdateLevelText() { }

    public void PlaySkipAnim() => LevelController.OnGameStarted_Replay(immediately: true, isTut: false);

    public void PlayButton()
    {
        GameController.currentGameStates = GameStates.InGame;
        LevelController.OnGameStarted(immediately: false, isTut: false);
    }
}
