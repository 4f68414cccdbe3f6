/*
 * Tests the cheat panel from the taps that open it to the effect of its switches in a fight. The
 * first two tests work through the menus, and the switch test restarts on the same folder to show
 * that the settings were kept. The last test sets PrefsSettings directly and turns the switches
 * off one at a time while a single enemy is alive, so each change in its behaviour can be put down
 * to one switch.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Tutorials;
using static Quenta.Rangefall.Dev.Headless.Staging;
using Key = Quenta.Rangefall.Game.Core.Settings.PrefsSettings.Key;

namespace Quenta.Rangefall.Tests.Game.Services;

public sealed class CheatTests
{
    [Fact]
    public void Only_the_exact_sequence_opens_the_panel_and_its_grants_never_overflow() =>
        Sandbox.Run(static game =>
        {
            game.Click("StatusBar/Settings");
            string[] wrong =
            [
                "Title",
                "Music Music Sound Sound Vibration Title",
                "Music Music Music Music Sound Sound Vibration Title",
                "Music Music Music Sound Sound Title Vibration Title",
            ];
            // The attempts run one after another with the settings still open, so taps left over
            // from one must not help the next to succeed.
            foreach (var taps in wrong)
            {
                game.Menus.TapSecrets(taps.Split(' '));
                Assert.False(game.IsShown("CheatPanel"), taps);
            }

            game.Menus.OpenCheats();
            game.Click("CheatPanel/Gems");
            // One grant of gems gives 999,999,999. Three grants of that size would be
            // 2,999,999,997, past the int limit of 2,147,483,647, so coins and pieces have to stop
            // at the limit instead of wrapping to a negative number.
            for (var tap = 0; tap < 3; tap++)
            {
                game.Click("CheatPanel/Coins");
                game.Click("CheatPanel/Pieces");
            }
            Assert.Equal((int.MaxValue, 999_999_999), (game.Stock.Coins, game.Stock.Gems));
            Assert.Equal(int.MaxValue, game.Stock.PiecesOf(ResourcePieceType.SniperUpgradePiece));

            game.Click("CheatPanel/Close");
            // The last tap alone must not open the panel again, so a completed sequence has to
            // start over.
            game.Menus.TapSecrets("Title");
            Assert.False(game.IsShown("CheatPanel"));
        });

    [Fact]
    public void The_switches_work_from_the_pause_menu_exclude_their_partners_and_outlast_a_restart()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                // Starting a level first gives the checks below a robot and a banner to look at.
                game.Menus.Play();
                game.Menus.Pause();
                game.Menus.OpenCheats();
                foreach (var (first, second) in new[] { (Key.MinDame, Key.MaxDame), (Key.MaxHP, Key.MinHP) })
                {
                    game.Menus.FlipCheat(first);
                    // Turning on the second of a pair must turn off the first, in the stored
                    // setting and in the text on the panel.
                    game.Menus.FlipCheat(second);
                    Assert.Equal((false, true), (PrefsSettings.GetBool(first), PrefsSettings.GetBool(second)));
                    Assert.Equal(
                        ("OFF", "ON"),
                        (game.TextOf($"CheatPanel/{first}"), game.TextOf($"CheatPanel/{second}"))
                    );
                    // Turning the second off again must not bring the first back, so both end up
                    // off.
                    game.Menus.FlipCheat(second);
                    Assert.False(PrefsSettings.GetBool(first) || PrefsSettings.GetBool(second));
                }

                Key[] others =
                [
                    Key.Immortal,
                    Key.EnemyMinDame,
                    Key.EnemyKinematic,
                    Key.AdsRemoved,
                    Key.CheatFPS,
                    Key.CheatLog,
                ];
                Assert.True(game.IsShown("InlineAds/Banner"));
                // These switches have no partners among themselves, so all of them must stay on
                // together.
                Array.ForEach(others, game.Menus.FlipCheat);
                Assert.False(game.IsShown("InlineAds/Banner"));
                Assert.All(others, key => Assert.True(PrefsSettings.GetBool(key)));
                // MaxHP was left off by the loop above, so this figure comes from the switches
                // just flipped.
                Assert.Equal(1_000_000, game.Robot.MaxHealth);
                game.Menus.FlipCheat(Key.CheatTutorial);
                Assert.False(TutorialController.ActivateShopTutorial);
                Assert.Contains("RV:: Clicked", game.TextOf("Cheats/Log"));

                game.Click("CheatPanel/Speed");
                Assert.Equal(12, game.Robot.MovementSettings.MoveSpeed);
                // The button works as a toggle, so a second click brings the normal speed back.
                game.Click("CheatPanel/Speed");
                Assert.Equal(7, game.Robot.Graphics.MovementAimingSettings.MoveSpeed);
                game.Quit();
            }
        );
        Sandbox.Run(
            folder,
            static game =>
            {
                // Both overlays must appear from the saved settings alone, before the panel is
                // opened in this run.
                Assert.True(game.IsShown("Cheats/FrameRate") && game.IsShown("Cheats/Log"));
                game.Wait(1);
                // The exact figure depends on the headless game stepping at a steady 60 frames per
                // second.
                Assert.Equal("FPS: 60.00", game.TextOf("Cheats/FrameRate"));

                // The log lies over the level map, and must let its clicks through.
                game.Menus.ChooseLevel(0, 1);
                game.Click("StatusBar/Settings");
                game.Menus.OpenCheats();
                game.Step();
                Assert.Equal("ON", game.TextOf("CheatPanel/Immortal"));
            }
        );
    }

    [Fact]
    public void Blind_enemies_ignore_even_a_hit_and_harmless_bullets_do_not_hurt() =>
        Sandbox.Run(static game =>
        {
            PrefsSettings.SetBool(Key.EnemyKinematic, true);
            PrefsSettings.SetBool(Key.EnemyMinDame, true);
            var shooter = game.Fights.StartUnarmed(Arena([Enemy(EnemyType.Robot_Enemy_Pistol, 0, 6)]))[0];
            // Hits the enemy, which would normally make it fight back. Without this, its silence
            // could just mean that it had not noticed the robot.
            Provoke(shooter);
            // Proving that nothing happens needs a time limit, so the check passes when 5 seconds
            // go by without a shot.
            Assert.False(game.TryWaitUntil(() => EnemyShots.Count > 0, 5));

            // The same enemy must begin to shoot once the switch is off, which shows that the
            // switch was what held it back.
            PrefsSettings.SetBool(Key.EnemyKinematic, false);
            game.WaitUntil(() => EnemyShots.Count > 0);
            // Shots are in the air by now, so full health after 5 more seconds is down to the
            // damage switch.
            Assert.False(game.TryWaitUntil(() => !game.Robot.FullHealth, 5));

            // With the switch off the bullets must hurt, which also proves that the earlier ones
            // could have reached the robot.
            PrefsSettings.SetBool(Key.EnemyMinDame, false);
            game.WaitUntil(() => !game.Robot.FullHealth);
        });
}
