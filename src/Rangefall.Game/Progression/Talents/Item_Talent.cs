using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>One talent's tile.</summary>
public sealed class Item_Talent : Component
{
    public const string LEVEL = "LV.{0}";
    public const float RaisedScale = 1.2f;

    private const float OpenSeconds = 0.5f;
    private const float ShineSeconds = 1;

    public required Button button;
    public required Image frame;
    public required Image icon;
    public required SceneObject FxObj;
    public required Label textLevel;
    public required Image iconLocked;

    /// <summary>The talent that the info popup shows next.</summary>
    public static TalentData? currentItemShowData { get; set; }

    public required TalentType TalentType { get; init; }

    private TalentData talentData => TalentController.GetTalentUpgrade(TalentType);

    public void Draw()
    {
        var talent = talentData;
        var isOpen = talent.CurrentUpgradeLevel > 0;
        (frame.Sprite, icon.Sprite) = (TalentController.GetTalentRarityData(talent.TalentRarity).Frame, talent.Icon);
        (icon.Owner.Active, iconLocked.Owner.Active) = (isOpen, !isOpen);
        textLevel.Text = string.Format(LEVEL, talent.CurrentUpgradeLevel);
    }

    public void Onclick()
    {
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        if (talentData.CurrentUpgradeLevel == 0)
            UIController.ShowWarning("Talent is locked!");
        else
            ShowInfo();
    }

    /// <summary>A roll has raised a talent, which may be another tile's.</summary>
    public void UpdateTalent(TalentType raised)
    {
        if (raised != TalentType)
            return;

        // The next level is already loaded behind the menu, and would start below a new maximum.
        if (raised is TalentType.RepairNode or TalentType.VitalCore)
            CharacterBehaviour.Current?.Reload(resetHealth: true, reloadGraphics: false);

        if (IsLive)
            AudioController.PlaySound(AudioController.Sounds.upgrade);

        ActiveFxByTime(ShineSeconds);
        RunAnimation();
    }

    public void RunAnimation()
    {
        // The shuffle may have ended on this very tile, which is then still sinking back.
        Motion.KillAllOf(Owner);
        Motion
            .Scale(Owner, RaisedScale, OpenSeconds)
            .Eased(Ease.Type.BackOut)
            .OnComplete(() =>
            {
                UIController.GetPage<UITalentPage>().isRunningAnimation = false;
                Owner.LocalScale = Vector3.One;
                Draw();
                ShowInfo();
            });
    }

    public void ActiveFx(bool isOn) => FxObj.Active = isOn;

    public void ActiveFxByTime(float seconds)
    {
        if (IsLive)
            Run(Shine(seconds));
    }

    protected override void OnStarted()
    {
        button.Clicked += Onclick;
        TalentController.OnTalentOpened += UpdateTalent;
    }

    // The wait that would have put it out has been stopped.
    protected override void OnDisabled() => ActiveFx(false);

    protected override void OnDestroyed() => TalentController.OnTalentOpened -= UpdateTalent;

    /// <summary>A player who has left the page is not interrupted: the popup is only filled.</summary>
    private void ShowInfo()
    {
        currentItemShowData = talentData;
        if (IsLive && !UIController.IsPopupOpen(UIPopUpType.PopupTalentInfo))
            UIController.OpenUI(UIPopUpType.PopupTalentInfo);
        else
            UIController.GetPopUpUIReference(UIPopUpType.PopupTalentInfo).ShowPopup();
    }

    private IEnumerator<Wait> Shine(float seconds)
    {
        ActiveFx(true);
        yield return Wait.Seconds(seconds);
        ActiveFx(false);
    }
}
