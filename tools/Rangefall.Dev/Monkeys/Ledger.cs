/*
 * Holds two flags against the game's events: one for a level under way, one for experience still
 * owed. Opening the UIGame page raises the first and a win raises the second. A level's end or a
 * payment lowers its flag again, and logs an error if it finds the flag already down.
 */
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>Logs an error when a level ends twice or pays twice, which is what a double click is most likely to do.</summary>
internal sealed class Ledger
{
    /// <summary>
    /// Starts from the game's own state, as a level that is already running has opened its page
    /// before Keep subscribes.
    /// </summary>
    private bool isLevelUnderWay = GameController.IsGameActive;
    private bool isExperienceDue;

    public static void Keep()
    {
        var ledger = new Ledger();
        UIController.OnPageOpenedEvent += (page, _) => ledger.isLevelUnderWay |= page is UIGame;
        LevelController.OnPlayerCompleteLevel += ledger.OnWin;
        LevelController.OnPlayerExitByPause += ledger.OnLevelEnded;
        ExperienceController.OnExperienceGained += ledger.OnExperienceGained;
    }

    private void OnWin()
    {
        // Looks at the flag before this win raises it, so a flag still up belongs to the win
        // before. At the highest level an unpaid win is no error.
        if (isExperienceDue && ExperienceController.CurrentLevel < ExperienceController.MaxLevel)
            Log.Error("The last win has paid no experience.");

        isExperienceDue = true;
        OnLevelEnded();
    }

    private void OnLevelEnded()
    {
        if (!isLevelUnderWay)
            Log.Error("A level has ended twice.");

        isLevelUnderWay = false;
    }

    private void OnExperienceGained()
    {
        if (!isExperienceDue)
            Log.Error("Experience was paid without a win.");

        isExperienceDue = false;
    }
}
