/*
 * Builds the settings dialog from three switch rows and an exit button, and returns the
 * SettingPopup that is wired to it. Each row carries a SwitchController that is told which setting
 * it stands for and which parts of the switch to change. The dialog's own out handle is discarded,
 * as only the two buttons are needed afterwards.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.UI.Settings;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The settings, which are also the pause menu.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// The close and exit buttons are assigned while the dialog's arguments are evaluated, which
    /// comes before the SettingPopup is created from them.
    /// </summary>
    public static SettingPopup Build() =>
        Dialog(
                "Settings",
                out _,
                out var close,
                Inset(
                    Setting("Music", Art.Music, SwitchButtonType.Music),
                    Divider(),
                    Setting("Sound", Art.Sound, SwitchButtonType.SFX),
                    Divider(),
                    Setting("Vibration", Art.Vibration, SwitchButtonType.Vibration)
                ),
                DangerButton("Exit level", out var exit, Art.Home).Named("Exit").Wide(480)
            )
            .Named("SettingPopup")
            .Add(new SettingPopup { CloseButton = close, exitButton = exit });

    /// <summary>
    /// Switch hands out its parts first, and the controller in the chained With call then takes the
    /// button, knob, label and resting place from them.
    /// </summary>
    private static Widget Setting(string name, Sprite icon, SwitchButtonType type) =>
        SettingRow(
            icon,
            name,
            Switch(name, out var parts)
                .With(
                    new SwitchController
                    {
                        switchType = type,
                        switchButton = parts.Button,
                        toggle = parts.Knob,
                        onToggle = Art.KnobOn,
                        offToggle = Art.KnobOff,
                        textSwitch = parts.State,
                        onTextColor = Palette.Text,
                        offTextColor = Palette.Text,
                        onPos = parts.OnPosition,
                    }
                )
        );
}
