/*
 * Checks how popups open, close, queue and overtake one another, and how the settings switches and
 * buttons behave. The popup tests put bare popups into the registry of UIController with Plain,
 * then open and close them by type, so that only the shared fading and bookkeeping is at work.
 * Time is waited out between the steps, because a fade under way is a state of its own: shown, but
 * not interactable.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Animations;
using Quenta.Rangefall.Game.UI.Popups;
using Quenta.Rangefall.Game.UI.Settings;
using static Quenta.Rangefall.Game.UI.Popups.UIPopUpType;

namespace Quenta.Rangefall.Tests.Game.UI;

public sealed class PopupTests
{
    /// <summary>
    /// The extra 0.05 s lets the last frame of a fade pass before the checks.
    /// </summary>
    private const float FadeOver = PopupBase.FadeSeconds + 0.05f;

    [Fact]
    public void Popups_cross_fade_unless_one_opens_on_top() =>
        Sandbox.Run(static game =>
        {
            var (first, second, top) = (
                Plain(SmithyPopupUI),
                Plain(UIPopUpType.PopupTalentInfo),
                Plain(UIPopUpType.PopupEnough)
            );
            var (signals, completions) = (0, 0);
            UIController.OnOpenPopupUI += () => signals++;

            UIController.OpenUI(SmithyPopupUI);
            UIController.OpenUI(SmithyPopupUI);
            // The popup takes no input until its fade-in is over, and the doubled OpenUI must not
            // raise a second signal.
            Assert.False(first.CanvasGroup.IsInteractable);
            game.Wait(0.5f);
            Assert.Equal(1, signals);

            UIController.OpenUI(UIPopUpType.PopupTalentInfo, () => completions++);
            Assert.Equal((true, false), (first.IsShow, first.CanvasGroup.IsInteractable));
            game.Wait(FadeOver);
            Assert.Equal((false, 1), (first.IsShow, completions));

            UIController.OpenUI(UIPopUpType.PopupEnough, isOpenLastUI: true);
            game.Wait(FadeOver);
            UIController.ClosePopup(top, isSkipAnimation: true);
            Assert.False(top.IsShow);

            // Closing the top one left none current, so the one underneath is no longer closed for the next.
            UIController.OpenUI(SmithyPopupUI);
            game.Wait(FadeOver);
            Assert.True(second is { IsShow: true, CanvasGroup.IsInteractable: true });

            var tab = Plain(OtherUI);
            // The tab popup is only switched active, never opened, and that alone makes IsShow
            // true. CloseAllPopups has to leave the OtherUI entry alone while it closes the rest
            // in the same call.
            tab.Owner.Active = true;
            UIController.CloseAllPopups();
            Assert.Equal((false, false, true), (first.IsShow, second.IsShow, tab.IsShow));
        });

    [Fact]
    public void An_old_fade_never_undoes_a_later_opening_or_closing() =>
        Sandbox.Run(static game =>
        {
            var popup = Plain(SmithyPopupUI);
            List<string> done = [];

            UIController.OpenUI(SmithyPopupUI, () => done.Add("abandoned opening"));
            game.Wait(0.1f);
            UIController.ClosePopup(popup, () => done.Add("closed"));
            game.Wait(0.05f);
            UIController.OpenUI(SmithyPopupUI, () => done.Add("reopened"));
            game.Wait(1);
            Assert.True(popup is { IsShow: true, CanvasGroup: { Alpha: 1, IsInteractable: true } });

            UIController.ClosePopup(popup, () => done.Add("once"));
            UIController.ClosePopup(popup, () => done.Add("twice"));
            game.Wait(1);
            Assert.False(popup.IsShow);
            // The opening cut off after 0.1 s never reports, the close that followed it does, and
            // of two closes in a row both callbacks run, in order.
            Assert.Equal(["closed", "reopened", "once", "twice"], done);
        });

    [Fact]
    public void Queued_popups_open_one_after_another() =>
        Sandbox.Run(static game =>
        {
            var (first, second) = (Plain(SmithyPopupUI), Plain(UIPopUpType.PopupTalentInfo));
            PopupManager.AddPopup(SmithyPopupUI);
            PopupManager.AddPopup(UIPopUpType.PopupTalentInfo);
            game.Wait(FadeOver);
            Assert.Equal((true, false), (first.IsShow, second.IsShow));

            // Only PopupClosed is called: it moves the queue on, and the first popup has to be
            // gone once the second is open.
            PopupManager.PopupClosed();
            game.Wait(FadeOver);
            Assert.Equal((false, true), (first.IsShow, second.IsShow));
        });

    [Fact]
    public void A_switch_changes_its_setting_when_the_knob_arrives_even_while_paused_and_for_good()
    {
        // Both runs share this folder, so the second one starts from what the first has saved.
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                // A volume of 0.3 is neither off nor full, which lets the checks tell an untouched
                // setting from a switched one.
                AudioController.SetMusicVolume(0.3f);
                OpenSettings(game);
                Clock.Scale = 0;
                Assert.Equal("ON", game.TextOf("SettingPopup/Music"));

                game.Click("SettingPopup/Music");
                // While the knob travels the switch takes no second click and the volume keeps its
                // old value. It drops to 0 only on arrival, which has to come even with the
                // clock's scale at 0.
                Assert.False(game.CanClick("SettingPopup/Music"));
                Assert.Equal(0.3f, AudioController.GetMusicVolume());
                game.Wait(0.3f);
                Assert.Equal((0, "OFF"), (AudioController.GetMusicVolume(), game.TextOf("SettingPopup/Music")));

                // This turns the music back on, which gives 1 and not the earlier 0.3, and turns
                // the other two off.
                foreach (var name in new[] { "Music", "Sound", "Vibration" })
                    game.Click($"SettingPopup/{name}");
                // The knobs must arrive before Quit, since a setting changes only then.
                game.Wait(0.3f);
                game.Quit();
            }
        );

        Sandbox.Run(
            folder,
            static game =>
            {
                OpenSettings(game);
                Assert.Equal(
                    (1, 0, false),
                    (
                        AudioController.GetMusicVolume(),
                        AudioController.GetSoundVolume(),
                        AudioController.IsVibrationEnabled()
                    )
                );
                Assert.Equal("OFF", game.TextOf("SettingPopup/Sound"));
                Assert.True(game.Find("SettingPopup/Sound/Knob").LocalPosition.X < 0);

                game.Click("SettingPopup/Close");
                game.WaitForPopupToClose(SettingPopupUI);
            }
        );

        static void OpenSettings(GameDriver game)
        {
            UIController.OpenUI(SettingPopupUI);
            game.WaitForPopup(SettingPopupUI);
        }
    }

    [Fact]
    public void The_compact_panel_brings_out_only_the_buttons_in_use() =>
        Sandbox.Bare(static game =>
        {
            game.StartFramework();
            SettingsButtonBase[] buttons =
            [
                new SettingsRestoreButton(),
                new SettingsLinkButton { url = new Uri("https://example.org"), isActive = false },
                new SettingsRestoreButton(),
            ];
            var frame = new Widget("Panel").Holding([.. buttons.Select(button => new Widget("Button").With(button))]);
            var panel = frame.Add(
                new SettingsPanel
                {
                    SettingsButtonsInfo = buttons,
                    MainRect = new UIScaleAnimation(frame),
                    settingsAnimation = frame.Add(
                        new SettingsPositionAnimation { elementMovementDuration = 0.2f, offsetPosition = 90 }
                    ),
                    yPanelPosition = 100,
                    elementSpace = 30,
                }
            );
            Stage.Show(frame);

            panel.SettingsButton();
            // The second press comes while the panel is opening and must be ignored; if it
            // counted, the buttons would be away again after the wait.
            panel.SettingsButton();
            game.Wait(0.5f);
            Assert.Equal([true, false, true], buttons.Select(button => button.Owner.Active));
            // The first button goes to yPanelPosition and the next one in use elementSpace lower:
            // 100 - 30 = 70. The inactive one takes up no place and stays at 0.
            Assert.Equal(
                [new(0, 100), new(0, 0), new Vector2(0, 70)],
                buttons.Select(button => button.Widget.AnchoredPosition)
            );

            panel.SettingsButton();
            game.Wait(0.5f);
            Assert.DoesNotContain(buttons, button => button.Owner.Active);
        });

    /// <summary>Puts a popup with no behaviour of its own in a place of the registry.</summary>
    private static PopupBase Plain(UIPopUpType type)
    {
        // The group starts in the state of a closed popup, so the first opening fades up from 0.
        var closed = new CanvasGroup { Alpha = 0, IsInteractable = false };
        var popup = Stage.Show(new Widget($"{type}") { Active = false }.With(closed)).Add(new PopupBase());
        var ui = World.Find<UIController>()!;
        // The registry is copied with one entry replaced, so the other popups keep their places. A
        // UIController must already be in the world.
        ui.uiComponents = new Dictionary<UIPopUpType, PopupBase>(ui.uiComponents) { [type] = popup };
        return popup;
    }
}
