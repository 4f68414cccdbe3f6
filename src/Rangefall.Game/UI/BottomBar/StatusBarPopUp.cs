/*
 * Opens as its base popup does, then fills the strip from the selected robot. UpdateUI sets the
 * status icon, then picks the text by tab: the robot's coloured name on equipment, or whatever
 * UIGeneralPowerIndicator writes elsewhere. It is public, so the strip can be refreshed without
 * another Show.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>The strip over the home and equipment tabs: the robot's face, the player's level and power, the currencies.</summary>
public sealed class StatusBarPopUp : PopupBase
{
    private const string RobotNameText = "<color=#FF3222>{0}</color>";

    /// <summary>
    /// Looked up at first use and then kept, so the main menu page need not exist before UpdateUI
    /// first runs.
    /// </summary>
    private ExperienceUIController ExpUI => field ??= UIController.GetPage<UIMainMenu>().experienceUIController;

    public override void Show(
        object? data = null,
        float delay = 0,
        bool hasAnimation = true,
        Action? actionOnStartShow = null,
        Action? actionOnCompleteShow = null,
        Action? actionOnStartHide = null,
        Action? actionOnCompleteHide = null
    )
    {
        base.Show(
            data,
            delay,
            hasAnimation,
            actionOnStartShow,
            actionOnCompleteShow,
            actionOnStartHide,
            actionOnCompleteHide
        );
        // UpdateUI branches on CurrentNavigation, so that must already name the new tab when Show
        // is called.
        UpdateUI();
    }

    public void UpdateUI()
    {
        var robot = CharactersController.SelectedCharacter;
        ExpUI.SetStatusIcon(robot.IconStatus);

        // The equipment screen shows the power itself.
        if (UIController.CurrentNavigation == NavigationType.Equipment)
            ExpUI.SetText(string.Format(RobotNameText, robot.Name));
        else
            UIGeneralPowerIndicator.UpdateText(highlight: false);
    }
}
