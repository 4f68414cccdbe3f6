/*
 * Opens the settings popup through the registry and then plays the click sound; while the
 * character is dead a press does neither.
 */
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>The menu's panel with the gear button.</summary>
public sealed class SettingButton : PopupBase
{
    public void SettingsButton()
    {
        if (CharacterBehaviour.IsDead)
            return;

        UIController.OpenUI(UIPopUpType.SettingPopupUI);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
    }
}
