/*
 * Connects the panel's switches to stored settings and to the few objects that must react at once.
 * A CheatToggle passes its key to HandleToggleAction, which reads the stored value, finds the
 * handler and lets it store the opposite. Handlers for damage and health go through FlipOneOfPair,
 * which keeps the maximum and minimum switches from both being on after a tap. The toggle then
 * reads the setting again to draw itself.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Singletons;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Tutorials;
using Key = Quenta.Rangefall.Game.Core.Settings.PrefsSettings.Key;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>
/// The testers' panel. Each switch is a stored setting that the rules read where it applies. A handler is given the
/// value from before the tap, and stores the opposite.
/// </summary>
public sealed class CheatingController : Singleton<CheatingController>
{
    public required CheatToggle[] toggles;
    public required Button backButton;
    public required SceneObject fpsText;
    public required SceneObject ingameDebug;
    public required SceneObject cheatingHolder;

    public void Back() => cheatingHolder.Active = false;

    /// <summary>Flips the setting, if it is one of the panel's.</summary>
    public void HandleToggleAction(Key key) => HandlerOf(key)?.Invoke(PrefsSettings.GetBool(key));

    /// <summary>
    /// Flip returns the new value, so a tap while the setting is true stores false and hides the
    /// text.
    /// </summary>
    public void ActiveFPS(bool active) => fpsText.Active = Flip(Key.CheatFPS, active);

    public void ActiveInGameLog(bool active) => ingameDebug.Active = Flip(Key.CheatLog, active);

    public void ActiveTutorial(bool active) => TutorialController.ActiveTutorial(Flip(Key.CheatTutorial, active));

    public void ActiveMaxDamage(bool active) => FlipOneOfPair(Key.MaxDame, active, partner: Key.MinDame);

    public void ActiveMinDamage(bool active) => FlipOneOfPair(Key.MinDame, active, partner: Key.MaxDame);

    public void ActiveMaxHP(bool active) => FlipOneOfPair(Key.MaxHP, active, partner: Key.MinHP);

    public void ActiveMinHP(bool active) => FlipOneOfPair(Key.MinHP, active, partner: Key.MaxHP);

    public void ActiveImmortal(bool active) => Flip(Key.Immortal, active);

    public void ActiveEnemyMinDame(bool active) => Flip(Key.EnemyMinDame, active);

    public void ActiveEnemyKinematic(bool active) => Flip(Key.EnemyKinematic, active);

    public void ActiveRemoveAds(bool active)
    {
        // The banner is destroyed only when the setting turns on; turning it off changes nothing
        // but the stored value.
        if (Flip(Key.AdsRemoved, active))
            KF_Interface.current.DestroyBanner();
    }

    public void ActiveAds(bool active) => Log.Info($"RV:: Removed Ads active status is {active}");

    protected override void OnCreated()
    {
        backButton.Clicked += Back;
        base.OnCreated();
        // The handlers run only on a change, so settings kept from an earlier session have to be
        // applied to these two objects here.
        fpsText.Active = PrefsSettings.GetBool(Key.CheatFPS);
        ingameDebug.Active = PrefsSettings.GetBool(Key.CheatLog);
    }

    /// <summary>Returns the new value.</summary>
    private static bool Flip(Key key, bool active)
    {
        PrefsSettings.SetBool(key, !active);
        return !active;
    }

    /// <summary>
    /// With MinDame on and MaxDame off, a tap on MaxDame arrives with active false: MinDame is
    /// cleared, MaxDame is stored as true, and the MinDame toggle is told to catch up. Switching
    /// MaxDame off again leaves MinDame off.
    /// </summary>
    private void FlipOneOfPair(Key key, bool active, Key partner)
    {
        if (!active && PrefsSettings.GetBool(partner))
            PrefsSettings.SetBool(partner, false);
        Flip(key, active);
        // This has to come after the partner is cleared, because ChangeStatus reads the stored
        // setting. A partner with no toggle in the array is passed over.
        Array.Find(toggles, toggle => toggle.switchKey == partner)?.ChangeStatus();
    }

    /// <summary>
    /// A key without an arm here gives null, and HandleToggleAction then stores nothing, so a new
    /// switch needs its own arm.
    /// </summary>
    private Action<bool>? HandlerOf(Key key) =>
        key switch
        {
            Key.CheatFPS => ActiveFPS,
            Key.CheatTutorial => ActiveTutorial,
            Key.MaxDame => ActiveMaxDamage,
            Key.MinDame => ActiveMinDamage,
            Key.Immortal => ActiveImmortal,
            Key.MinHP => ActiveMinHP,
            Key.MaxHP => ActiveMaxHP,
            Key.EnemyMinDame => ActiveEnemyMinDame,
            Key.EnemyKinematic => ActiveEnemyKinematic,
            Key.CheatLog => ActiveInGameLog,
            Key.AdsRemoved => ActiveRemoveAds,
            _ => null,
        };
}
