/*
 * Runs the tab bar: a press or a call to a public Open method ends in Open, which plays the sound,
 * moves the selection and then sets UIController.CurrentNavigation. Select keeps the selected
 * button in currentBtn and its pop in tweenCase, so that the next change can undo both. Initialise
 * comes first: it wires the presses, selects home and decides which tabs start locked. Later,
 * UnlockShop and UnlockTalent turn a locked button idle.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;
using ButtonState = Quenta.Rangefall.Game.UI.BottomBar.BottomBarButton.ButtonState;

namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>The bar of five tabs. As a page it never closes: only the panel that holds its buttons comes and goes.</summary>
public sealed class UIBarBottom : UIPage
{
    public const string ShopUnlockKey = "ShopUnlocked";
    public const string TalentUnlockKey = "TalentUnlocked";

    private const int LastLevelWithoutShop = 2;
    private const int LastPlayerLevelWithoutTalents = 3;
    private const float SelectedScale = 1.1f;
    private const float PopSeconds = 0.2f;

    private const string OtherModeLockedText = "More modes are coming soon!";
    private static readonly string TalentsLockedText =
        $"Reach player level {LastPlayerLevelWithoutTalents + 1} to unlock talents!";

    public required BottomBarButton otherModeBtn;
    public required PopupBase popupBottom;
    public required Curve buttonScaleAnimationCurve;

    private BottomBarButton? currentBtn;
    private TweenCase? tweenCase;

    public required BottomBarButton ShopBtn { get; init; }
    public required BottomBarButton EquipmentBtn { get; init; }
    public required BottomBarButton HomeBtn { get; init; }
    public required BottomBarButton TalentBtn { get; init; }
    public required Sprite BG_ButtonSelected { get; init; }
    public required Sprite BG_ButtonDefault { get; init; }

    private static UIMainMenu MainMenu => UIController.GetPage<UIMainMenu>();

    /// <summary>
    /// All four conditions must hold, so a missing or finished tutorial unlocks the shop by itself.
    /// In world 0, a level save of 2 still locks it and 3 does not.
    /// </summary>
    private static bool IsShopLocked =>
        TutorialController.ActivateShopTutorial
        && MainMenu.shopTutorial is { IsFinished: false }
        && LevelController.getWorldSave() == 0
        && LevelController.GetLevelSave() <= LastLevelWithoutShop;

    /// <summary>
    /// Player level 3 still locks the tab and level 4 opens it, which is the level the locked text
    /// names.
    /// </summary>
    private static bool IsTalentLocked =>
        TutorialController.ActivateTalentTutorial
        && MainMenu.talentTutorial is { IsFinished: false }
        && ExperienceController.CurrentLevel <= LastPlayerLevelWithoutTalents;

    /// <summary>
    /// Run this once, as each run would add the click handlers again.
    /// </summary>
    public override void Initialise()
    {
        EquipmentBtn.Btn.Clicked += OpenEquipment;
        HomeBtn.Btn.Clicked += OpenHome;
        TalentBtn.Btn.Clicked += OpenSkillTree;
        otherModeBtn.Btn.Clicked += OpenOtherMode;
        OpenFirstTime();
        HandleButtonState();
        ShopBtn.Btn.Clicked += OpenShopAtCrates;

        ShopBtn.lockedButton.Clicked += () => UIController.ShowWarning(ShopShortcut.LockedText);
        TalentBtn.lockedButton.Clicked += () => UIController.ShowWarning(TalentsLockedText);
        otherModeBtn.lockedButton.Clicked += () => UIController.ShowWarning(OtherModeLockedText);
    }

    public override void PlayShowAnimation() => popupBottom.Show();

    public override void PlayHideAnimation() => popupBottom.Hide();

    public void UnlockShop() => Unlock(ShopBtn, ShopUnlockKey);

    public void UnlockTalent() => Unlock(TalentBtn, TalentUnlockKey);

    public void OpenShop() => Open(ShopBtn, NavigationType.Shop);

    public void OpenEquipment() => Open(EquipmentBtn, NavigationType.Equipment);

    public void OpenHome() => Open(HomeBtn, NavigationType.Home);

    public void OpenSkillTree() => Open(TalentBtn, NavigationType.Talent);

    public void OpenOtherMode() => Open(otherModeBtn, NavigationType.OtherMode);

    // The flag can outlive a lost save, so it says nothing about how the button stands now.
    private static void Unlock(BottomBarButton button, string key)
    {
        if (KeyValueStore.GetInt(key, 0) == 0)
        {
            KeyValueStore.SetInt(key, 1);
            KeyValueStore.Flush();
        }

        // Only a locked button is touched, as setting Default on a selected one would take its
        // selection away.
        if (button.CurrentButtonState == ButtonState.Locked)
            button.CurrentButtonState = ButtonState.Default;
    }

    private void OpenFirstTime()
    {
        Select(HomeBtn);
        // Home is already selected here, so OpenHome leaves the buttons as they are and only plays
        // the sound and sets CurrentNavigation.
        if (ActiveRoom.CurrentLevelIndex != 0 && ActiveRoom.CurrentWorldIndex != 0)
            OpenHome();
    }

    private void HandleButtonState()
    {
        if (IsShopLocked)
            ShopBtn.CurrentButtonState = ButtonState.Locked;
        else
            UnlockShop();

        if (IsTalentLocked)
            TalentBtn.CurrentButtonState = ButtonState.Locked;
        else
            UnlockTalent();

        // HomeBtn is left out because OpenFirstTime has just selected it, and Default would undo
        // that.
        EquipmentBtn.CurrentButtonState = ButtonState.Default;
        otherModeBtn.CurrentButtonState = ButtonState.Locked;
    }

    private void OpenShopAtCrates()
    {
        // Only a press on the tab goes to the crates; code that calls OpenShop directly leaves the
        // category as it is.
        UIController.GetPopUpUIReference<UIShop>(UIPopUpType.ShopUI).MoveToCategory(ShopCategory.Crate);
        OpenShop();
    }

    private void Open(BottomBarButton button, NavigationType tab)
    {
        AudioController.PlaySound(AudioController.Sounds.switchTab);
        HandelUIElement(button);
        UIController.CurrentNavigation = tab;
    }

    private void HandelUIElement(BottomBarButton btn)
    {
        // Before Initialise, or when the tab is already selected, no button changes, yet Open
        // still plays the sound and sets the tab.
        if (currentBtn is null || btn == currentBtn)
            return;

        // The old button's pop must end before Default puts its scale back to 1, or the tween
        // would go on scaling a button that is no longer selected.
        tweenCase.KillActive();
        currentBtn.CurrentButtonState = ButtonState.Default;
        Select(btn);
    }

    private void Select(BottomBarButton btn)
    {
        currentBtn = btn;
        btn.CurrentButtonState = ButtonState.Selected;
        tweenCase = btn.RectTransform.DOScale(SelectedScale, PopSeconds).SetCurveEasing(buttonScaleAnimationCurve);
    }
}
