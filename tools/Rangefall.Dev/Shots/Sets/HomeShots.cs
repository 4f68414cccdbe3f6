/*
 * Photographs the home screen as one continuing session, from a poor, low-level player to a rich
 * one at the top level. Stock and experience are set directly, and the later worlds are reached by
 * a short trip into a level and back.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The home screen early in the game, and late in each later world.</summary>
public sealed class HomeShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome(world: 0, level: 3);
        (game.Stock.Coins, game.Stock.Gems) = (340, 160);
        game.Wait(0.5f);
        photographer.Take("home");

        // A tab that is locked still answers a tap.
        game.Tap(UIController.GetPage<UIBarBottom>().otherModeBtn.lockedButton);
        photographer.Take("home-locked-tab", after: 0.3f);
        // The warning is waited out here so that it does not cover the pictures that follow.
        game.WaitUntil(() => game.Warning is null);

        (game.Stock.Coins, game.Stock.Gems) = (88_888, 2360);
        ExperienceController.SetLevelDev(ExperienceController.MaxLevel);
        ExperienceController.ExperiencePoints += 480;
        // Level and points were changed directly above, so the page is told to redraw them.
        UIController.GetPage<UIMainMenu>().experienceUIController.UpdateUI(instantly: true);
        ComeHomeFrom(game, world: 2, level: 9);
        photographer.Take("home-ferrox");

        ComeHomeFrom(game, world: 1, level: 6);
        game.Menus.ChooseLevel(world: 1, level: 1);
        game.Wait(0.5f);
        photographer.Take("home-moon");
    }

    // The pedestal changes only after play.
    private static void ComeHomeFrom(GameDriver game, int world, int level)
    {
        // Dying is the quickest way through a level that still counts as play; the revive offer
        // must be declined before the way home opens.
        game.Levels.StartLevel(world, level);
        game.Levels.DieAtOnce();
        game.Menus.DeclineRevive();
        game.Menus.GoHome();
        game.Wait(1);
    }
}
