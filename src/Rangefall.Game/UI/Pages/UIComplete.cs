/*
 * Presents what a won level paid and settles whether it is claimed once or doubled. SetData stores
 * the figures and must run before PlayShowAnimation, which opens the page through Reveal and
 * counts the labels up. Claim makes the choice at once and leaves by way of the interstitial
 * check, while ClaimDouble asks for a rewarded ad and leaves the choice to OnDoubleClaimAdClosed,
 * which opens the double claim popup. PlayHideAnimation later removes page and popup together
 * behind the overlay.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>The page of a won level. Its reward has been credited already; what is left to decide is the double claim.</summary>
public sealed class UIComplete : ResultPage
{
    private const float FadeSeconds = 0.3f;
    private const float CountDelaySeconds = 0.3f;
    private const float CountSeconds = 0.5f;

    public required Label experienceGainedText;
    public required Label moneyGainedText;
    public required EquipmentRewardPanel weaponRewardFirstLevel;
    public required Button ClaimButton;
    public required Button x2ClaimButton;

    private int collectedExperience;

    public int CollectedMoney { get; private set; }

    protected override Button[] Buttons => [ClaimButton, x2ClaimButton];

    public override void Initialise()
    {
        // To be run once: a second call would add the handlers again, and one click on the double
        // claim would ask for two ads.
        x2ClaimButton.Clicked += ClaimDouble;
        ClaimButton.Clicked += Claim;
    }

    public void SetData(
        int currentWorld,
        int currentLevel,
        int collectedMoney,
        int collectedExperience,
        List<ResourcePieceType> collectedPieceUpgrade
    )
    {
        Helper.LogCaller();
        (CurrentWorld, CurrentLevel) = (currentWorld, currentLevel);
        Log.Info($"<color=blue>collectedMoney</color> {collectedMoney}");
        (CollectedResources, CollectedMoney) = (collectedPieceUpgrade, collectedMoney);
        this.collectedExperience = collectedExperience;

        // The panel only presents the gun, which the player has owned from the start.
        weaponRewardFirstLevel.Owner.Active = CheckWeaponRewardFirstLevel();
        // The flag is cleared as soon as the panel is switched on, so playing the first level
        // again does not present the gun a second time.
        if (weaponRewardFirstLevel.Owner.Active)
            PrefsSettings.SetBool(PrefsSettings.Key.FreeWeaponFirstLevel, false);
    }

    public void UpdateExperienceLabel(int experienceGained) => experienceGainedText.Text = $"{experienceGained}";

    public override void PlayShowAnimation()
    {
        Log.Info(":: show UI Complete");
        // The returned fade can be ignored, since Reveal reports the page open by its own delayed
        // call.
        Reveal(AudioController.Sounds.winSound, FadeSeconds, FadeSeconds);
        CountUp(moneyGainedText, CollectedMoney);
        CountUp(experienceGainedText, collectedExperience);
    }

    public override void PlayHideAnimation()
    {
        // Without this check, hiding a page that is not displayed would still bring the overlay
        // up.
        if (!IsPageDisplayed)
            return;

        ListResourceReward.Clear();
        Overlay.Show(
            FadeSeconds,
            () =>
            {
                // Runs once the cover is fully up, so neither popup nor page is seen to vanish,
                // and the popup can skip its own animation. The cover is lifted last, when both
                // are gone.
                if (UIController.IsPopupOpen(UIPopUpType.PopupRewardX2Claim))
                    UIController.ClosePopup(DoubleClaim, isSkipAnimation: true);
                UIController.OnPageClosed(this);
                Overlay.Hide(FadeSeconds);
            }
        );
        KF_Ads.Current.DestroyMREC();
    }

    private static PopupShowReward DoubleClaim =>
        UIController.GetPopUpUIReference<PopupShowReward>(UIPopUpType.PopupRewardX2Claim);

    public void Claim() => LeaveAfterInterstitial(EndLevelPlacement, GameController.OnLevelCompleteClosed);

    public void ClaimDouble()
    {
        AudioController.PlaySound(AudioController.Sounds.buttonSound);
        KF_Ads.Current.DestroyMREC();

        // The choice is made only when the ad pays: one that cannot be shown never calls back.
        var level = PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel);
        KF_Interface.current.ShowRewardAds("Reward_X2Claim", level, OnDoubleClaimAdClosed);
    }

    private static void CountUp(Label label, int amount)
    {
        label.Text = "0";
        // The label keeps its "0" until the delay has passed. The format rounds the running value
        // and pads it to two digits, so an amount of 7 ends as "07" and 120 as "120".
        Tween.DoFloat(0, amount, CountSeconds, counted => label.Text = $"{counted:00}", CountDelaySeconds);
    }

    private bool CheckWeaponRewardFirstLevel()
    {
        var isOwed = PrefsSettings.GetBool(PrefsSettings.Key.FreeWeaponFirstLevel);
        DebugHelper.GreenLog($"CheckWeaponRewardFirstLevel{CurrentWorld}{CurrentLevel}{isOwed}");
        // Both must hold: on level 2 of the first world the panel stays hidden even if the flag is
        // still set, and SetData then leaves the flag as it is.
        return isOwed && (CurrentWorld, CurrentLevel) == (1, 1);
    }

    private void OnDoubleClaimAdClosed(bool hasPaid)
    {
        // Payment is tested first because TryChoose closes the choice as it answers. An unpaid ad
        // never reaches it, so both buttons stay usable.
        if (!hasPaid || !TryChoose())
            return;

        AdsConfig.CountPaidReward();
        Log.Info($"<color=blue>current coin</color>{CurrenciesController.Get(CurrencyType.Coins)}");
        UIController.OpenUI(UIPopUpType.PopupRewardX2Claim);
    }
}
