namespace Quenta.Rangefall.Tests.Game.Tutorials;

public sealed class NewPlayerTests
{
    private static readonly TutorialID[] All = [.. Enum.GetValues<TutorialID>().Except([TutorialID.None])];

    [Fact]
    public void Following_the_arrows_and_the_hand_finishes_every_tutorial_and_so_does_a_restart_from_any_step()
    {
        using var folder = new TemporaryFolder();
        List<Dictionary<string, string>> restarts = [];
        Sandbox.Bare(
            folder,
            game =>
            {
                List<string> taught = [];
                HashSet<string> seen = [];
                game.Boot();
                game.FollowArrows();

                // The levels are won without their loot, so the tutorials must come due on the sure rewards alone.
                while (!All.All(game.HasFinished))
                {
                    Assert.True(game.Progress.WorldIndex < 2, $"Only {string.Join(", ", taught.Distinct())} came due.");
                    game.Claim();
                    game.FollowTutorials(button =>
                    {
                        Assert.DoesNotContain(game.PressableButtons(), other => !other.Owner.IsWithin(button.Owner));
                        taught.Add($"{UIController.GetPage<UIMainMenu>().ActiveTutorial?.TutorialID}");
                        KeepFilesIfChanged();
                    });
                    if (!game.IsPlaying)
                        game.Play();
                    game.WinAtOnce();
                }

                Assert.Equal(
                    "Dismantle 5, RobotUnlock 4, RobotUpgrade 5, Shop 3, Talent 2, WeaponEquip 5, WeaponUpgrade 4",
                    string.Join(
                        ", ",
                        taught.Order().CountBy(name => name).Select(steps => $"{steps.Key} {steps.Value}")
                    )
                );
                Assert.Equal(2, Assert.Single(OwnedWeapon.All()).Level);

                // Most steps change nothing on the disk, and quitting at those is one and the same.
                void KeepFilesIfChanged()
                {
                    if (!seen.Add($"{taught[^1]} {game.Coins} {All.Count(game.HasFinished)}"))
                        return;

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
                foreach (var (name, text) in files)
                    File.WriteAllText(game.PathOf(name), text);
                game.Boot();

                game.FollowTutorials();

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
                while (!game.TutorialLabels.Contains("GET REWARDS"))
                    game.FollowArrow();
                game.Quit();
            }
        );
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                Assert.Equal(["KILL THE ENEMY"], game.TutorialLabels);
                game.FollowArrows();
                game.WaitForPage<UIComplete>();
                game.Quit();
            }
        );
        Sandbox.Bare(
            folder,
            static game =>
            {
                game.Boot();
                game.FollowTutorials();
                Assert.True(game.IsPlaying && game.HasFinished(TutorialID.WeaponEquip));
            }
        );
    }

    [Fact]
    public void The_first_level_leads_the_same_way_after_a_failure_and_not_at_all_once_it_is_won() =>
        Sandbox.Bare(static game =>
        {
            game.Boot();
            LeadIntoSecondRoom();
            game.Bot.Die();
            game.DeclineRevive();
            game.Replay();
            LeadIntoSecondRoom();
            game.Bot.Die();
            game.GoHome();
            LeadIntoSecondRoom();

            game.FollowArrow();
            Assert.Equal(["GET REWARDS"], game.TutorialLabels);
            Assert.Equal(ActiveRoom.Chests[0].Position, game.ArrowTarget);
            game.FollowArrow();
            Assert.Equal(ActiveRoom.ExitPointBehaviour?.Position, game.ArrowTarget);
            Assert.False(game.HasFinished(TutorialID.FirstLevel));
            game.FollowArrow();
            Assert.True(game.HasFinished(TutorialID.FirstLevel));

            game.Claim();
            game.FollowTutorials();
            game.ExitByPause();
            LevelController.RetryLevel(0, 0);
            game.Play();
            Assert.Null(game.ArrowTarget);
            Assert.Empty(game.TutorialLabels);
            Assert.True(game.IsShown("UIGame/Pause"));
            Assert.True(game.Bot.PlayLevel());

            void LeadIntoSecondRoom()
            {
                game.Wait(0.5f);
                Assert.Equal(["KILL THE ENEMY"], game.TutorialLabels);
                Assert.Equal(ActiveRoom.Enemies[0].Position, game.ArrowTarget);
                Assert.False(game.IsShown("UIGame/Pause"));
                game.FollowArrow();
                Assert.Empty(game.TutorialLabels);
                game.FollowArrow();

                game.WaitUntil(() => game.ArrowTarget is not null);
                game.Wait(1);
                Assert.Equal(["KILL THE ENEMY"], game.TutorialLabels);
                Assert.Equal("You can't shoot through walls", game.TextOf("TutorialWarning"));
                Assert.False(ActiveRoom.Chests[0].IsLive);
                Assert.False(game.IsShown("UIGame/Pause"));
            }
        });
}
