/*
 * Adds to the tally under text keys, partly from the game's events and partly by comparing the
 * state after each step with the one before. Count has to run once the game has booted, since it
 * notes at that moment which tutorials are still unfinished.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>Counts what the monkey gets to see, since a clean run proves nothing about the rest.</summary>
internal static class Sightings
{
    public static void Count(GameDriver game, Tally tally)
    {
        LevelController.OnPlayerCompleteLevel += () => tally["wins"]++;
        LevelController.OnPlayerDiedEvent += () => tally["deaths"]++;
        LevelController.OnPlayerExitByPause += () => tally["exits"]++;
        AbstractChestBehavior.OnChestOpenedEvent += chest => tally[$"chest.{chest.GetType().Name}"]++;
        BaseEnemyBehavior.OnDiedEvent += enemy =>
        {
            if (enemy.Data.isBoss)
                tally[$"boss.{enemy.EnemyType}"]++;
        };

        // Lessons finished in an earlier sitting are left out, so they are not counted again.
        var lessons = Enum.GetValues<TutorialID>()
            .Where(id => id != TutorialID.None && !game.Tutorials.HasFinished(id))
            .ToList();
        UIPopUpType[] dialogs = [];
        game.Stepped += () =>
        {
            (var before, dialogs) = (dialogs, [.. Situation.OpenDialogs]);
            // A dialog counts when it appears, not while it stays: from A to A and B, only B is
            // added.
            foreach (var opened in dialogs.Except(before))
                tally[$"dialog.{opened}"]++;

            // Takes one lesson a step; a second that finished in the same step stays listed for
            // the next. Removal keeps a lesson from counting twice.
            if (lessons.Find(game.Tutorials.HasFinished) is var lesson && lessons.Remove(lesson))
                tally[$"tutorial.{lesson}"]++;
        };
    }
}
