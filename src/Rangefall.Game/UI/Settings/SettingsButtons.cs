using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>A button of the <see cref="SettingsPanel"/>.</summary>
public abstract class SettingsButtonBase : WidgetComponent
{
    /// <summary>Whether the panel gives it a slot.</summary>
    public virtual bool IsActive() => true;

    public virtual void OnClick() => AudioController.PlaySound(AudioController.Sounds.buttonSound);
}

/// <summary>Opens an address in the system's browser.</summary>
public sealed class SettingsLinkButton : SettingsButtonBase
{
    public required Uri url;
    public bool isActive = true;

    public override bool IsActive() => isActive;

    public override void OnClick()
    {
        Platform.OpenAddress(url);
        base.OnClick();
    }
}

/// <summary>Stands for restoring purchases. Nothing is sold for real money, so it only clicks.</summary>
public sealed class SettingsRestoreButton : SettingsButtonBase;

/// <summary>Flips a setting and shows its state as one of two pictures.</summary>
public abstract class SettingsToggleButton(SwitchButtonType setting) : SettingsButtonBase
{
    public required Image imageRef;
    public required Sprite activeSprite;
    public required Sprite disableSprite;

    private bool isActive = true;

    public override void OnClick()
    {
        Display(!isActive);
        setting.Set(isActive);
        base.OnClick();
    }

    protected override void OnStarted() => Display(setting.IsOn);

    private void Display(bool isOn)
    {
        isActive = isOn;
        imageRef.Sprite = isOn ? activeSprite : disableSprite;
    }
}

/// <summary>Switches the music.</summary>
public sealed class SettingsSoundToggleButton() : SettingsToggleButton(SwitchButtonType.Music);

/// <summary>Switches the vibration.</summary>
public sealed class SettingsVibrationToggleButton() : SettingsToggleButton(SwitchButtonType.Vibration);
