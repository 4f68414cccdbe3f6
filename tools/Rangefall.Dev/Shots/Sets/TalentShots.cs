/*
 * Follows the talent page from locked, through some rolls, to exhausted, and then opens two
 * talents' popups. Most rolls go straight through the driver; one is made with the page's own
 * button, because its shuffle is to be seen.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The talent page from its first roll to its last, and the popup of a plain and of a rare talent.</summary>
public sealed class TalentShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome(world: 0, level: 4);
        game.Menus.GoToTab(NavigationType.Talent);
        photographer.Take("talents-locked");

        game.Stock.Coins = 20_000;
        // Raised only now, since the picture before this needs the page still locked.
        ExperienceController.CurrentLevel = ExperienceController.MaxLevel;
        for (var roll = 0; roll < 4; roll++)
            game.Shop.RollTalent();

        photographer.Take("talents-some");
        game.Click("UITalentPage/Roll");
        // Stops partway through the shuffle. The popup that follows must be awaited and closed
        // before the rolling goes on.
        game.Wait(0.95f);
        photographer.Take("talents-shuffle");
        game.WaitForPopup(UIPopUpType.PopupTalentInfo);
        game.Click("PopupTalentInfo/Close");

        while (!TalentController.IsExhausted)
            game.Shop.RollTalent();

        photographer.Take("talents-max");
        foreach (var talent in (TalentType[])[TalentType.RepairNode, TalentType.RapidFire])
        {
            // The enum's name is also the widget's name, and in lower case the picture's, as in
            // "talent-repairnode".
            game.Click($"UITalentPage/{talent}");
            game.WaitForPopup(UIPopUpType.PopupTalentInfo);
            photographer.Take($"talent-{talent}".ToLowerInvariant());
            game.Click("PopupTalentInfo/Close");
        }
    }
}
