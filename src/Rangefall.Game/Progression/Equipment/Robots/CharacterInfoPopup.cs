using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Equipment.Robots;

/// <summary>The robot screen: one robot on show, to unlock, to upgrade and to choose for play.</summary>
public sealed partial class CharacterInfoPopup : PopupBase
{
    /// <summary>Raised a moment after a robot that is ready to be unlocked has been put on show.</summary>
    public event Action? OnCompleteUpdateUIInfo;

    /// <summary>The robot on show has been upgraded or unlocked.</summary>
    public event Action? Upgraded;

    public required Button UpgradeButton { get; init; }
    public required Button SelectedButton { get; init; }
    public required Button UnlockButton { get; init; }
    public required Button LockButton { get; init; }
    public required Button SkillShowButton { get; init; }

    /// <summary>The selected robot, until a card puts another on show.</summary>
    public Character CharacterShowInfo
    {
        get => field ?? CharactersController.SelectedCharacter;
        private set;
    }

    public required Label nameRobotText;
    public required Label CP_Text;
    public required Label CP_AddOnUpgrade;
    public required Label HP_Text;
    public required Label HP_AddOnUpgrade;
    public required Label LV_Text;
    public required Label nextLV_Text;
    public required LevelBar levelBar;

    public required Image frameBG;

    /// <summary>For a locked robot, one that is ready to be unlocked, and an owned one.</summary>
    public required Sprite[] frameSprites;

    /// <summary>Each arrow with the gain that it points to.</summary>
    public required SceneObject[] upgradeIcons;

    /// <summary>On the upgrade button: green while the upgrade can be paid.</summary>
    public required Image upgradeIcon;
    public required Sprite greenArrow;
    public required Sprite grayArrow;

    public required Label skillName;
    public required Image skillIcon;
    public required Sprite skillLocked;
    public required Image detail;
    public required Color colorHideSkillButton;
    public required SceneObject iconNotify;

    public required Template itemUpgradePrefab;
    public required SceneObject itemUpgradeParent;

    private readonly List<ItemUpgradeUI> itemUpgradeUIs = [];

    public bool CanUpgrade => CostOf(CharacterShowInfo) is { CanBePaid: true };

    public Character GetCharacterShowInfo() => CharacterShowInfo;

    public override void ShowPopup()
    {
        DebugHelper.Log(":: Push current data to UI");
        CameraController.changeTargetPosFollow();
        levelBar.Empty();
        CharacterShowInfo = CharactersController.SelectedCharacter;
        CharacterBehaviour.Current?.Jump();

        foreach (var (robot, card) in CharaterItemUI.dicCharacterItemUI)
        {
            card.SetDataUI();
            card.ACtiveSelectionImage(robot == CharacterShowInfo);
        }

        CharaterItemUI.SelectedCharacterPanelUI = CharaterItemUI.dicCharacterItemUI[CharacterShowInfo];
        Log.Info(CharacterShowInfo.Name);
        RefreshUI();
        ShowOwnedView();
    }

    public void OnUpgradeBtnClick()
    {
        AudioController.PlaySound(AudioController.Sounds.upgradeWeapon);
        if (CostOf(CharacterShowInfo) is not { } cost)
        {
            Log.Info(":: this character is max level");
            return;
        }

        if (!cost.CanBePaid)
        {
            cost.ShowShortfall();
            return;
        }

        Log.Info(":: Upgrade btn click");
        cost.Pay("OnCharacterUpgrade");
        CharacterShowInfo.UpgradeCharacter();

        // A step that brings new armour shows it at once, not only when the screen is left.
        CharactersController.TestGrahphics(CharacterShowInfo.Type);
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        Upgraded?.Invoke();
    }

    public void OnUnlockBtnClick()
    {
        var robot = CharacterShowInfo;
        robot.Save.IsUnlockSuccess = true;
        DebugHelper.Log($":: Unlock {robot.Name}");

        // A robot that was upgraded before, or opened for development, is offered without its pieces.
        var held = ResourceController.GetPieceAmount(robot.UnlockResourceType);
        ResourceController.AddResources(robot.UnlockResourceType, -Math.Clamp(held, 0, robot.UnlockResourceAmount));

        CharaterItemUI.dicCharacterItemUI[robot].UpdatePanelItem();
        RefreshUI();
        ShowOwnedView();
        Upgraded?.Invoke();
    }

    public void OnSelectBtnClick()
    {
        AudioController.PlaySound(AudioController.Sounds.select);
        CharactersController.SelectCharacter(CharacterShowInfo.Type);
        SelectedButton.Owner.Active = false;
    }

    public void OnLockBtnClick() => UIController.ShowWarning("Not enough pieces to unlock!");

    public void OnSkillButtonClick()
    {
        if (OpenSkillOf(CharacterShowInfo) is null)
            return;

        UIController.OpenUI(UIPopUpType.PopupSkillInfo, isOpenLastUI: true);
        UIController.GetPopUpUIReference<PopupSkillUnlock>(UIPopUpType.PopupSkillInfo).UpdateSkill(CharacterShowInfo);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        CharactersController.ResetGraphics();
        UIEquipment.Return();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        UpgradeButton.Clicked += OnUpgradeBtnClick;
        SelectedButton.Clicked += OnSelectBtnClick;
        UnlockButton.Clicked += OnUnlockBtnClick;
        LockButton.Clicked += OnLockBtnClick;
        SkillShowButton.Clicked += OnSkillButtonClick;
        CharactersController.OnCharacterUpgradedEvent += UpdateUIUpgrade;
    }

    protected override void OnDestroyed() => CharactersController.OnCharacterUpgradedEvent -= UpdateUIUpgrade;

    /// <summary>None at the last step.</summary>
    public static UpgradeCost? CostOf(Character robot) =>
        robot.GetNextUpgrade() is { } next
            ? new UpgradeCost(next.CurrencyType, next.Price, robot.UpgradeResourceType, next.PieceNeeded)
            : null;

    /// <summary>None while the skill is locked, and for a robot that has none.</summary>
    private static BaseCharacterSkillData? OpenSkillOf(Character robot) =>
        robot.isUnlockSkill ? CharacterSkillController.GetSkill<BaseCharacterSkillData>(robot.Type) : null;
}
