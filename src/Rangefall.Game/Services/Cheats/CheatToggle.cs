using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.UI.Settings;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>A switch of the cheat panel. It keeps no state of its own, only the stored setting.</summary>
public sealed class CheatToggle : KnobSwitch
{
    public required PrefsSettings.Key switchKey;

    private bool IsOn => PrefsSettings.GetBool(switchKey);

    public void Init() => ShowAtOnce(IsOn);

    public void Switch()
    {
        Log.Info("RV:: Clicked");
        switchButton.IsInteractable = false;
        SwitchAnim()
            .OnComplete(() =>
            {
                ToggleSwitchState();
                switchButton.IsInteractable = true;
            });
    }

    public void ToggleSwitchState()
    {
        CheatingController.Instance?.HandleToggleAction(switchKey);
        ApplyToggleVisuals(IsOn);
    }

    /// <summary>Catches up with a setting that another switch has cleared.</summary>
    public void ChangeStatus()
    {
        // A knob that is on its way is about to turn the setting on.
        if (!IsOn && switchButton.IsInteractable)
            TurnOff();
    }

    public void TurnOff()
    {
        Log.Info($"RV:: {switchKey}");
        ShowAtOnce(false);
    }

    protected override void OnStarted()
    {
        Init();
        switchButton.Clicked += Switch;
    }
}
