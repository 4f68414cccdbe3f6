namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>The popups of the registry, each numbered by its place in it: five tab panels, then the dialogs.</summary>
public enum UIPopUpType
{
    ShopUI = 0,
    InventoryUI = 1,
    HomeUI = 2,
    TalenUI = 3,
    OtherUI = 4,
    SmithyPopupUI = 5,
    DecaySuccessPopupUI = 6,
    InfoEquipmentsPopupUI = 7,
    PopupTalentInfo = 8,
    ChestBuyPopupUI = 9,
    ChestOpenPopupUI = 10,
    CharacterInfoPopupUI = 11,
    SettingPopupUI = 12,
    InfoGearPopupUI = 13,
    RewardUpgradeLevelPopupUI = 14,
    PopupEnough = 15,
    PopupSkillInfo = 16,
    PopupRevive = 17,
    PopupRewardX2Claim = 18,
}
