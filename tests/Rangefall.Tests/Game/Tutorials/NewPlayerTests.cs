/*
 * Plays the game as a newcomer would, from the first boot, by doing only what the arrows and the
 * hand point at. The first test goes through the tutorials once, keeps copies of the data files
 * along the way, and then boots a fresh sandbox from each copy. The others cover the first level:
 * closing the game in it or on its result page, failing it, and playing it again once it is won.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

public sealed class NewPlayerTests
{
    /// <summary>
    /// None is left out because the loop below waits for each of these to finish.
    /// </summary>
    private static readonly TutorialID[] All = [.. Enum.GetValues<TutorialID>().Except([TutorialID.None])];

    [Fact]
    public void Following_the_arrows_and_the_hand_finishes_every_tutorial_and_so_does_a_restart_from_any_step()
    {
        using var folder = new TemporaryFolder();
        // Each entry is one snapshot of the data folder, from file name to text.
        List<Dictionary<string, string>> restarts = [];
        Sandbox.Bare(
            folder,
            game =>
            {
                List<string> taught = [];
                HashSet<string> seen = [];
                game.Boot();
                game.Tutorials.FollowArrows();

                // The levels are won without their loot, so the tutorials must come due on the sure rewards alone.
                while (!All.All(game.Tutorials.HasFinished))
                {
                    // Stops the loop if a tutorial never comes due. Reaching world index 2 fails
                    // the test and names the tutorials that did.
                    Assert.True(
                        game.Levels.Progress.WorldIndex < 2,
                        $"Only {string.Join(", ", taught.Distinct())} came due."
                    );
                    game.Menus.Claim();
                    game.Tutorials.FollowTutorials(button =>
                    {
                        // While the hand points at a button, nothing but that button and what lies
                        // within it may be pressable.
                        Assert.DoesNotContain(game.PressableButtons(), other => !other.Owner.IsWithin(button.Owner));
                        taught.Add($"{UIController.GetPage<UIMainMenu>().ActiveTutorial?.TutorialID}");
                        KeepFilesIfChanged();
                    });
                    if (!game.IsPlaying)
                        game.Menus.Play();
                    game.Levels.WinAtOnce();
                }

                // The names are sorted before they are counted, so the text does not depend on the
                // order in which tutorials came due. The counts add up to 28 steps.
                Assert.Equal(
                    "Dismantle 5, RobotUnlock 4, RobotUpgrade 5, Shop 3, Talent 2, WeaponEquip 5, WeaponUpgrade 4",
                    string.Join(
                        ", ",
                        taught.Order().CountBy(name => name).Select(steps => $"{steps.Key} {steps.Value}")
                    )
                );
                // One gun remains, at level 2: what the crate added has been dismantled again, and
                // the upgrade was made.
                Assert.Equal(2, Assert.Single(OwnedWeapon.All()).Level);

                // Most steps change nothing on the disk, and quitting at those is one and the same.
                void KeepFilesIfChanged()
                {
                    // A step is known by tutorial, coins and number of finished tutorials. Two
                    // steps of WeaponEquip with 100 coins and 1 finished give the same key, so
                    // only the first is kept.
                    if (!seen.Add($"{taught[^1]} {game.Stock.Coins} {All.Count(game.Tutorials.HasFinished)}"))
                        return;

                    // The snapshot is read from the disk, so the current state has to be written
                    // there first.
                    SaveController.SaveOrLog();
                    restarts.Add(
                        Directory
                            .GetFiles(Platform.DataFolder)
                            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText)
                    );
                }
            }
        );

        foreach (var files in restarts)
        {
            Sandbox.Bare(game =>
            {
                // The files must be in place before the boot, which is when the game reads them.
                foreach (var (name, text) in files)
                    File.WriteAllText(game.PathOf(name), text);
                game.Boot();

                game.Tutorials.FollowTutorials();

                // A restart may end in a level, as some tutorials start one, or at home. At home
                // the play button must be clickable.
                Assert.False(UIController.GetPage<UIMainMenu>().IsTutorialActive());
                Assert.True(game.IsPlaying || game.CanClick("UIMainMenu/Play"));
            });
        }
    }

    [Fact]
    public void Closing_the_game_in_the_first_level_or_on_its_result_page_leaves_a_way_on()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                // Stops when the label asks for the rewards, with the enemies beaten but the level
                // not yet won.
                while (!game.Tutorials.TutorialLabels.Contains("GET REWARDS"))
                    game.Tutorials.FollowArrow();
                game.Quit();
            }
        );
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                // The level starts over from its first instruction and does not resume at the
                // rewards.
                Assert.Equal(["KILL THE ENEMY"], game.Tutorials.TutorialLabels);
                game.Tutorials.FollowArrows();
                game.WaitForPage<UIComplete>();
                // This time the level is won, but the game is closed before anything on the result
                // page is claimed.
                game.Quit();
            }
        );
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                game.Tutorials.FollowTutorials();
                Assert.True(game.IsPlaying && game.Tutorials.HasFinished(TutorialID.WeaponEquip));
            }
        );
    }

    [Fact]
    public void The_first_level_leads_the_same_way_after_a_failure_and_not_at_all_once_it_is_won() =>
        Sandbox.Bare(static game =>
        {
            game.Boot();
            // The same lead is checked three times: on a new game, after a replay, and after going
            // home from a failure.
            LeadIntoSecondRoom();
            game.Bot.Die();
            game.Menus.DeclineRevive();
            game.Menus.Replay();
            LeadIntoSecondRoom();
            game.Bot.Die();
            game.Menus.GoHome();
            LeadIntoSecondRoom();

            game.Tutorials.FollowArrow();
            Assert.Equal(["GET REWARDS"], game.Tutorials.TutorialLabels);
            Assert.Equal(ActiveRoom.Chests[0].Position, game.Tutorials.ArrowTarget);
            game.Tutorials.FollowArrow();
            Assert.Equal(ActiveRoom.ExitPointBehaviour?.Position, game.Tutorials.ArrowTarget);
            // Opening the chest is not enough. The tutorial is finished only after the arrow to
            // the exit has been followed too.
            Assert.False(game.Tutorials.HasFinished(TutorialID.FirstLevel));
            game.Tutorials.FollowArrow();
            Assert.True(game.Tutorials.HasFinished(TutorialID.FirstLevel));

            game.Menus.Claim();
            game.Tutorials.FollowTutorials();
            game.Menus.ExitByPause();
            // Sends the player back to the very first level, now with its tutorial finished, so no
            // arrow or label may appear and the pause button must be there.
            LevelController.RetryLevel(0, 0);
            game.Menus.Play();
            Assert.Null(game.Tutorials.ArrowTarget);
            Assert.Empty(game.Tutorials.TutorialLabels);
            Assert.True(game.IsShown("UIGame/Pause"));
            Assert.True(game.Bot.PlayLevel());

            // Expects the level to have just begun in its first room. It beats the enemy there,
            // follows the arrow on, and checks the lesson of the second room, leaving its enemy
            // alive for the caller.
            void LeadIntoSecondRoom()
            {
                game.Wait(0.5f);
                Assert.Equal(["KILL THE ENEMY"], game.Tutorials.TutorialLabels);
                Assert.Equal(ActiveRoom.Enemies[0].Position, game.Tutorials.ArrowTarget);
                Assert.False(game.IsShown("UIGame/Pause"));
                game.Tutorials.FollowArrow();
                Assert.Empty(game.Tutorials.TutorialLabels);
                game.Tutorials.FollowArrow();

                // The arrow is gone for a while between the rooms. Waiting for it shows that the
                // second lesson has begun.
                game.WaitUntil(() => game.Tutorials.ArrowTarget is not null);
                game.Wait(1);
                Assert.Equal(["KILL THE ENEMY"], game.Tutorials.TutorialLabels);
                Assert.Equal("You can't shoot through walls", game.TextOf("TutorialWarning"));
                Assert.False(ActiveRoom.Chests[0].IsLive);
                Assert.False(game.IsShown("UIGame/Pause"));
            }
        });
}
