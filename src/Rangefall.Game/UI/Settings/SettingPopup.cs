using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>The settings, which during a level are also the pause menu.</summary>
public sealed class SettingPopup : PopupBase
{
    /// <summary>Leaves the level. The in-game page listens to it.</summary>
    public required Button exitButton;

    private static bool IsPauseMenu => GameController.currentGameStates == GameStates.InGame;

    public override void ShowPopup() => exitButton.Owner.Active = IsPauseMenu;

    public override void OnCloseClick()
    {
        if (IsPauseMenu)
            UIController.GamePage.OnPauseResumeButtonClicked();
        else
            base.OnCloseClick();
    }
}
