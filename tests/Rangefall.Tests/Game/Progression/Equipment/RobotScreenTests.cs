/*
 * Checks the robot side of the equipment screen: unlocking, upgrading and choosing a robot, the
 * gun it holds and its skill button. The tests click through the RobotInfo popup and compare what
 * it shows with the tables and saves behind it. Halvor is the robot whose power is shown at the
 * start, and Stingwyn is the one to be won. The first test runs the game twice over one folder to
 * see what was saved, while the others make do with a single run.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Game.Actors.Characters.CharacterType;
using static Quenta.Rangefall.Game.Progression.Resources.ResourcePieceType;

namespace Quenta.Rangefall.Tests.Game.Progression.Equipment;

public sealed class RobotScreenTests
{
    private static Character Stingwyn => CharactersController.GetCharacter(Character_Stingwyn)!;
    /// <summary>
    /// Looked up anew at each use, as Stingwyn is, so no object of one sandbox run is carried into
    /// the next.
    /// </summary>
    private static UIEquipment Screen => UIController.GetPopUpUIReference<UIEquipment>(UIPopUpType.InventoryUI);

    [Fact]
    public void The_second_robot_is_unlocked_upgraded_and_chosen_for_good()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                game.Menus.GoToTab(NavigationType.Equipment);
                var halvorsPower = game.Equipment.ShownPower;
                // With one piece too few, the click on the lock must bring a warning and leave the
                // shown power as it was.
                game.Stock.SetPieces(PieceUnlock_Character_Stingwyn, Stingwyn.UnlockResourceAmount - 1);
                game.Equipment.Inspect(Character_Stingwyn);
                game.Click("RobotInfo/Locked");
                Assert.Equal(
                    ("LOCKED", "Not enough pieces to unlock!"),
                    (game.TextOf("RobotInfo/Progress"), game.Warning)
                );
                game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
                Assert.Equal(halvorsPower, game.Equipment.ShownPower);
                Assert.False(Screen.IsHaveCharacterUnlock());

                // Two pieces above the need, so that the unlock, which takes exactly
                // UnlockResourceAmount, leaves 2 for the second run to find.
                game.Stock.SetPieces(PieceUnlock_Character_Stingwyn, Stingwyn.UnlockResourceAmount + 2);
                Assert.True(Screen.IsHaveCharacterUnlock());
                game.Equipment.Unlock(Character_Stingwyn);
                Assert.False(Screen.IsHaveCharacterUnlock());

                // Index 1 is the step that the first upgrade buys. The 9 extra coins remain after
                // it, while the pieces given below are used up to 0.
                var step = Stingwyn.Upgrades[1];
                game.Stock.Coins = step.Price + 9;
                Assert.False(Screen.IsHaveCharacterUpgrade());
                Assert.False(game.Equipment.Upgrade(Character_Stingwyn));
                game.Stock.SetPieces(CharacterUpgradePiece, step.PieceNeeded);
                Assert.True(Screen.IsHaveCharacterUpgrade());

                game.Equipment.Inspect(Character_Stingwyn);
                // The skill opens only with the upgrade, so the same button is tested before that
                // click and pressed after it.
                Assert.False(game.CanClick("RobotInfo/Skill"));
                game.Click("RobotInfo/Upgrade");
                // BonusPower is a fraction, and the screen shows it as a percentage with at most
                // two decimals: 0.125 would read 12.5%.
                Assert.Equal($"{step.Stats.BonusPower * 100:0.##}%", game.TextOf("RobotInfo/PowerBonus/Value"));
                var info = UIController.GetPopUpUIReference<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI);
                // With 9 coins and no pieces left the next step is out of reach, which the gray
                // arrow shows.
                Assert.Same(info.grayArrow, info.upgradeIcon.Sprite);
                game.Click("RobotInfo/Skill");
                Assert.Contains(" 68 ", game.TextOf("SkillInfo/Description"));
                game.ClosePopup("SkillInfo", UIPopUpType.PopupSkillInfo);
                game.Click("RobotInfo/Select");
                game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);
                Assert.True(game.Equipment.ShownPower > halvorsPower);

                // Its model was put on while the other robot was still the chosen one.
                Assert.Equal(Character_Stingwyn, game.Robot.Skill?.Data?.CharacterType);
                game.Quit();
            }
        );

        Sandbox.Run(
            folder,
            static game =>
            {
                Assert.Equal(
                    (9, 0, 2),
                    (
                        game.Stock.Coins,
                        game.Stock.PiecesOf(CharacterUpgradePiece),
                        game.Stock.PiecesOf(PieceUnlock_Character_Stingwyn)
                    )
                );

                // Looking at the other robot, even upgrading it, must not send it into the fight.
                game.Stock.Coins = 1000;
                // Coins and pieces have to cover Halvor's next step, otherwise Upgrade returns
                // false and the test stops before the fight.
                game.Stock.SetPieces(CharacterUpgradePiece, 20);
                Assert.True(game.Equipment.Upgrade(Character_Halvor));
                game.Menus.Play();
                // No gear is worn to add to it, so the health tells which robot went into the
                // fight and at which step.
                Assert.Equal(Stingwyn.Upgrades[1].Stats.Health, game.Robot.CurrentHealth);
            }
        );
    }

    [Fact]
    public void The_robot_comes_onto_the_equipment_and_robot_screens_with_its_gun_in_hand() =>
        Sandbox.Run(static game =>
        {
            game.Click("UIBarBottom/Equipment");
            HoldsItsGun(game);
            game.Click("Equipment/Robots");
            HoldsItsGun(game);

            // From the frame of the click on, which is the first that shows the page.
            static void HoldsItsGun(GameDriver game)
            {
                // The check comes before Step, so frame 1 is the state right after the click. The
                // gun may still change its size during these frames but has to stay above 0.8, and
                // it must end within 0.01 of full size.
                for (var frame = 0; frame < 20; frame++)
                {
                    // Read again in each frame, so a gun that is exchanged on the way is checked
                    // too.
                    var gun = game.Robot.Weapon!.Owner;
                    Assert.True(gun.Active && gun.LocalScale.X > 0.8f, $"The gun is away on frame {frame + 1}.");
                    game.Step();
                }

                Assert.Equal(1, game.Robot.Weapon!.Owner.LocalScale.X, 0.01f);
            }
        });

    [Fact]
    public void A_robot_that_is_offered_without_its_pieces_takes_only_those_that_are_held() =>
        Sandbox.Run(static game =>
        {
            // A level is set on a robot that is not unlocked yet. The popup then offers Unlock
            // with just 4 pieces held, and its level bar still stands at 0.
            Stingwyn.Save.UpgradeLevel = 3;
            game.Stock.SetPieces(PieceUnlock_Character_Stingwyn, 4);
            var signals = 0;
            UIController
                .GetPopUpUIReference<CharacterInfoPopup>(UIPopUpType.CharacterInfoPopupUI)
                .OnCompleteUpdateUIInfo += () => signals++;

            game.Equipment.Inspect(Character_Stingwyn);
            // Opening the popup does not send the signal at once; it comes during the wait, and a
            // single time. The handler is added before Inspect so that an early signal would be
            // counted.
            Assert.Equal(0, signals);
            game.Wait(1);
            Assert.Equal(1, signals);
            Assert.Equal(0, game.Find<SlicedFilledImage>("RobotInfo/Levels").fillAmount);

            game.Click("RobotInfo/Unlock");
            Assert.Equal(
                (true, 0),
                (Stingwyn.Save.IsUnlockSuccess, game.Stock.PiecesOf(PieceUnlock_Character_Stingwyn))
            );

            // The way to the shop has to bring the bottom bar back, which this screen put away.
            game.Click("RobotInfo/Upgrade");
            game.Click("Shortfall/Shop");
            Assert.Equal(NavigationType.Shop, UIController.CurrentNavigation);
            // Select was not clicked in this test, so the expected health is taken from whichever
            // robot is selected.
            game.Menus.Play();
            Assert.Equal(
                CharactersController.SelectedCharacter.GetCurrentUpgrade().Stats.Health,
                game.Robot.CurrentHealth
            );
        });

    [Fact]
    public void The_developer_switch_opens_every_robot_and_every_skill_that_exists() =>
        Sandbox.Run(static game =>
        {
            game.Find<CharactersController>("Scripts Holder").isUnlockAllCharacters = true;
            var skills = game.Find<CharacterSkillController>("Scripts Holder");
            // The list is filled from BaseSkills before the new database is assigned, and
            // Initialise follows so that the controller takes up the change. Only Halvor's skills
            // are kept, which leaves Stingwyn without one.
            skills.characterSkillDatabase = new()
            {
                Skills =
                [
                    .. CharacterSkillController.BaseSkills.Where(skill => skill.CharacterType == Character_Halvor),
                ],
            };
            skills.Initialise();

            game.Equipment.Inspect(Character_Halvor);
            Assert.True(game.CanClick("RobotInfo/Skill"));
            game.ClosePopup("RobotInfo", UIPopUpType.CharacterInfoPopupUI);

            game.Equipment.Inspect(Character_Stingwyn);
            // No pieces are given here, so the switch has to open the unlock. It cannot open a
            // skill that is not in the database, yet the robot itself can be selected.
            game.Click("RobotInfo/Unlock");
            Assert.Equal(("LOCKED", false), (game.TextOf("RobotInfo/Skill/Name"), game.CanClick("RobotInfo/Skill")));
            Assert.True(game.CanClick("RobotInfo/Select"));
        });
}
