/*
 * Tells from the game's statics and the driver whether a level can be steered in at this moment,
 * and puts the whole screen into words. IsInPlay is the strict test, which fails as soon as one of
 * the popups in Dialogs is open; WayBack holds its walk against it. Describe joins the same state
 * into a report and names its buttons through NameOf. Nothing is kept between calls but the list
 * of dialog types.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>What is on the screen, for the monkey to go by and for its reports.</summary>
internal static class Situation
{
    /// <summary>
    /// Chosen by enum order, so a new popup type counts as a dialog only if its value lies above
    /// OtherUI.
    /// </summary>
    private static readonly UIPopUpType[] Dialogs =
    [
        .. Enum.GetValues<UIPopUpType>().Where(type => type > UIPopUpType.OtherUI),
    ];

    /// <summary>
    /// Lazy: each enumeration asks UIController again, so a stored result follows the screen.
    /// </summary>
    public static IEnumerable<UIPopUpType> OpenDialogs => Dialogs.Where(UIController.IsPopupOpen);

    /// <summary>A level is running with nothing over it.</summary>
    public static bool IsInPlay(GameDriver game) =>
        game is { IsPlaying: true, Ads.IsAdOnScreen: false, Robot.IsActive: true }
        && !CharacterBehaviour.IsDead
        && Clock.Scale > 0
        && !OpenDialogs.Any();

    /// <summary>The last two names of the path are enough to tell any button.</summary>
    public static string NameOf(Component button) =>
        $"{button.Owner.FindAbove<PopupBase>()?.Owner.Name ?? button.Owner.FindAbove<Canvas>()?.Owner.Name}/{button.Owner.Name}";

    public static string Describe(GameDriver game)
    {
        // Without a robot there is no position or health to print, so the report ends here.
        if (CharacterBehaviour.Current is not { } robot)
            return "The game has not started.";

        var pages = World.FindAll<UIPage>().Where(page => page is { IsPageDisplayed: true, IsLive: true });
        return $"""
            {GameController.currentGameStates} on the tab {UIController.CurrentNavigation}, time scale {Clock.Scale}, {(
                game.IsPlaying ? "playing" : "not playing"
            )}
            level {LevelController.CurrentWorldIndex}-{LevelController.CurrentLevelIndex}, room {LevelController.CurrentRoomIndex}
            robot at {robot.Position:F1} with {robot.CurrentHealth:0} health, {(robot.IsActive ? "active" : "inactive")}
            pages [{string.Join(", ", pages.Select(page => page.Owner.Name))}], dialogs [{string.Join(
                ", ",
                OpenDialogs
            )}]
            buttons [{string.Join(", ", game.PressableButtons().Select(NameOf))}]
            the pointer meets '{PointerRouter.TargetAt(Screen.Bounds.Centre)}' in the middle
            """;
    }
}
