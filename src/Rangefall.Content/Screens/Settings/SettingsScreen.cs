/*
 * Builds the settings dialog with its three switches and exit button, and hides a tap sequence in
 * it that leads to the cheat panel. The dialog comes first, because the sequence needs the images
 * of its rows and its title ribbon to lay unseen buttons over. The CheatCode and the SettingPopup
 * are then added to the same root, and the latter is returned.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Cheats;
using Quenta.Rangefall.Game.UI.Settings;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Settings;

/// <summary>The settings, which are also the pause menu.</summary>
public static class SettingsScreen
{
    /// <param name="cheatPanel">Opened by tapping the rows' icons and then the title; see docs/cheats.md.</param>
    public static SettingPopup Build(SceneObject cheatPanel)
    {
        var root = Dialog(
            "Settings",
            out var dialog,
            out var close,
            Inset(
                Setting("Music", Art.Music, SwitchButtonType.Music).Out(out Image music),
                Divider(),
                Setting("Sound", Art.Sound, SwitchButtonType.SFX).Out(out Image sound),
                Divider(),
                Setting("Vibration", Art.Vibration, SwitchButtonType.Vibration).Out(out Image vibration)
            ),
            DangerButton("Exit level", out var exit, Art.Home).Named("Exit").Wide(480)
        );
        // Each overlay is paired with its own requiredSteps, falling from 3 for music through 2
        // and 1 to 0 for the title, which alone is marked as the final key. Keep the pairs intact
        // when rows are moved or added.
        root.Add(
            new CheatCode
            {
                completionPopup = cheatPanel,
                stepButtons =
                [
                    new(SecretButton("Music", music), requiredSteps: 3),
                    new(SecretButton("Sound", sound), requiredSteps: 2),
                    new(SecretButton("Vibration", vibration), requiredSteps: 1),
                    new(SecretButton("Title", dialog.Ribbon), requiredSteps: 0, isFinalKey: true),
                ],
            }
        );
        return root.Named("SettingPopup").Add(new SettingPopup { CloseButton = close, exitButton = exit });
    }

    /// <summary>
    /// Floating keeps the layer out of its parent's layout, so the overlay does not push the icon
    /// or title aside. Being a child of the image's owner, it moves along with it.
    /// </summary>
    private static Button SecretButton(string name, Image over) =>
        over.Owner.AddChild(Layer($"Secret{name}").Floating()).Add(new Button());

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
