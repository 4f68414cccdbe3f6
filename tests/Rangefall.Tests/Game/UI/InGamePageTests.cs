/*
 * Tests the page shown during a fight where it meets pausing, leaving, dying, ads and the
 * on-screen controls. Most tests start an arena through the game driver, then act at an awkward
 * moment, often by calling LevelController or the page directly instead of clicking. After that
 * they check shared state that must not be left behind, such as Clock.Scale, open popups and the
 * robot's position.
 */
using Quenta.Rangefall.Dev.Shots.Checks;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class InGamePageTests
{
    [Fact]
    public void Pausing_stops_the_fight_and_leaving_it_puts_the_robot_at_ease() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Enemy(EnemyType.Robot_Enemy_Pistol, 0, 8));
            game.SteerByKeys(Vector2.UnitX);
            game.Menus.Pause();
            // The key is still held, so only the pause can keep the robot here while a second is
            // waited out.
            var place = game.Robot.Position;
            game.Wait(1);
            Assert.Equal(place, game.Robot.Position);

            game.Menus.Resume();
            // No wait stands between, so Resume itself has to let the robot move before it
            // returns.
            Assert.NotEqual(place, game.Robot.Position);
            Assert.True(game.Robot.IsCloseEnemyFound);

            game.Menus.ExitByPause();
            Assert.Equal(1, Clock.Scale);
            Assert.False(LevelController.IsGameplayActive);
            // Same rather than Equal: after a fight with a close enemy the robot must hold the
            // very settings object of its graphics.
            Assert.Same(game.Robot.Graphics.MovementSettings, game.Robot.MovementSettings);
            Assert.False(game.Robot.Graphics.characterAnimator.IsSet("IsRunning"));
        });

    [Fact]
    public void Figures_and_bars_over_the_world_keep_clear_of_the_stick_and_the_skill_button() =>
        Sandbox.Run(static game =>
        {
            game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);
            game.Levels.StartArena(Bystander);
            Control.ChangeInputType(InputType.UIJoystick);
            game.Wait(2);
            var page = UIController.GetPage<UIGame>();
            var controls = new[] { page.Joystick.backgroundImage.Widget, page.skillRobotInGame!.BtnSkill!.Widget };
            // The floor points are measured in this first arena because the next one needs them to
            // place its enemies right under the controls.
            var under = controls.Select(static control => Floor(control.WorldRect.Centre)).ToArray();
            game.Menus.ExitByPause();

            game.Fights.StartUnarmed(
                Arena([.. under.Select(static at => Enemy(EnemyType.Robot_Enemy_Pistol, at.X, at.Z))])
            );
            Control.ChangeInputType(InputType.UIJoystick);
            game.Wait(2);
            // Damage of nine tenths of its health leaves each enemy alive, with something to show
            // over its head.
            foreach (var enemy in ActiveRoom.Enemies)
                Hurt(enemy, enemy.CurrentHealth * 0.9f);
            game.Wait(0.1f);

            Assert.All(controls, control => Assert.True(game.IsShown(control)));
            Assert.Empty(new CoveredLabelCheck().Find(game));

            static Vector3 Floor(Vector2 pixel)
            {
                var ray = CameraController.MainCamera.RayThrough(pixel);
                // Height along the ray is Origin.Y + t * Direction.Y, which is 0 at this t: from a
                // height of 10 with a Direction.Y of -0.5, t is 20. A level ray has no such point.
                return ray.At(ray.Origin.Y / -ray.Direction.Y);
            }
        });

    [Fact]
    public void A_death_while_the_way_out_waits_for_its_ad_offers_no_revive_and_a_second_click_does_nothing() =>
        Sandbox.Run(static game =>
        {
            var exits = 0;
            LevelController.OnPlayerExitByPause += () => exits++;
            PrefsSettings.SetInt(PrefsSettings.Key.HighestLevel, 4);
            game.Levels.StartArena(Bystander);
            game.WaitUntil(() => AdsConfig.Instance.IsShowing, seconds: 200);
            game.Menus.Pause();
            game.Click("SettingPopup/Exit");
            // The second click calls the handler directly, so it arrives even if the button can no
            // longer be pressed.
            UIController.GamePage.OnPauseExitButtonClicked();

            // Time runs under the cover that comes before the ad.
            game.Levels.DieAtOnce();
            game.Wait(0.6f);
            Assert.True(game.Ads.IsAdOnScreen);
            game.Ads.WatchAd();
            game.WaitUntil(() => GameController.currentGameStates == GameStates.MainMenu);
            game.Wait(2);

            Assert.False(UIController.IsPopupOpen(UIPopUpType.PopupRevive));
            Assert.Equal(1, exits);
        });

    [Fact]
    public void A_level_that_ends_while_the_pause_menu_opens_is_not_left_frozen() =>
        Sandbox.Run(static game =>
        {
            game.Levels.StartArena(Bystander);
            game.Click("UIGame/Pause");
            // The level ends before the pause menu has had time to open, so the pause must not
            // take hold afterwards.
            LevelController.OnPlayerExitLevel();
            game.Wait(1);

            Assert.Equal(1, Clock.Scale);
            Assert.False(UIController.IsPopupOpen(UIPopUpType.SettingPopupUI));
        });

    [Fact]
    public void The_room_marks_follow_the_robot_and_a_paused_walk_out_does_not_drag_it_back() =>
        Sandbox.Run(static game =>
        {
            var room = Arena([Bystander]);
            game.Levels.StartArena(room, room, room, room);
            // Away from the origin, so the check for Vector3.Zero below can tell the next room's
            // start from a robot left or dragged back here.
            game.Robot.SetPosition(new Vector3(-5, 0, 10));

            game.Click("UIGame/Pause");
            LevelController.OnPlayerExitLevel();
            game.Wait(1);
            game.Menus.Resume();
            game.Wait(1);

            Assert.Equal([true, true, false, false], Reached());
            Assert.True(game.Robot.IsActive);
            Assert.Equal(Vector3.Zero, game.Robot.Position);

            game.Menus.ExitByPause();
            game.Levels.StartArena(room);
            Assert.Equal([true], Reached());

            // Only active marks count, since the page may hold more of them than the level has
            // rooms: after the level of four, a single room must give one.
            static bool[] Reached() =>
                [
                    .. UIController
                        .GamePage.RoomsHolder.FindAllBelow<UIRoomIndicator>()
                        .Where(mark => mark.Owner.Active)
                        .Select(mark => mark.roomCompleteIndicator.Active),
                ];
        });
}
