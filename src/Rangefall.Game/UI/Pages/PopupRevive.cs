/*
 * Runs the revive offer as a countdown that the player can cut short. ShowPopup resets the dial
 * and starts CountDown, which lowers coolDownTime frame by frame and has ShowTimeLeft redraw the
 * dial. Reaching zero or declining leads to FailLevel, while a paid ad leads through OnAdClosed to
 * the revive. The isFirstTimeRevive flag links one showing to the next: a revive clears it, which
 * hides the revive button next time, and a failure sets it again.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>Offers to stand the robot up again for a rewarded ad, against a countdown. Once a level.</summary>
public sealed class PopupRevive : PopupBase
{
    private const float DeclineFromSeconds = 7;
    private const float AlarmFromSeconds = 3;
    private const float TickSwell = 0.2f;
    private const float TickSeconds = 0.1f;

    public required Image loadingImage;
    public required Label coolDownText;
    public required Image wingL;
    public required Image wingR;
    public required Image partCircleL;
    public required Image partCircleR;
    public required Button reviveButton;
    public required Button noThanksButton;
    public required SceneObject bloodBorder;
    public required Look blue;
    public required Look red;
    public float maxCoolDownTime = 10;

    /// <summary>The revive of the loaded level has not been used.</summary>
    public bool isFirstTimeRevive = true;

    private float coolDownTime;

    public bool IsFirstTimeReviveProperty => isFirstTimeRevive;

    public override void ShowPopup()
    {
        base.ShowPopup();
        reviveButton.Owner.Active = isFirstTimeRevive;
        Wear(blue);
        coolDownTime = maxCoolDownTime;
        noThanksButton.Owner.Active = noThanksButton.IsInteractable = false;
        Run(CountDown());
    }

    public void OnReviveButton()
    {
        var level = PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel);
        KF_Interface.current.ShowRewardAds("Reward_InGameRevive", level, OnAdClosed);
    }

    public void OnNoThanksButton()
    {
        // The countdown is stopped first: left running, it would reach zero and fail the level a
        // second time.
        StopRoutines();
        FailLevel();
    }

    protected override void OnCreated()
    {
        reviveButton.Clicked += OnReviveButton;
        noThanksButton.Clicked += OnNoThanksButton;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (coolDownTime > 0)
        {
            coolDownTime -= Clock.Delta;
            ShowTimeLeft();
            yield return Wait.Frame;
        }

        // The last pass may have given the ring a slightly negative fill, so text and fill are
        // both set to zero outright.
        coolDownText.Text = "0";
        coolDownTime = maxCoolDownTime;
        loadingImage.FillAmount = 0;
        reviveButton.Owner.Active = false;
        FailLevel();
    }

    private void ShowTimeLeft()
    {
        // The last step overshoots, and would read "-0".
        var seconds = $"{Math.Max(coolDownTime, 0):0}";
        // The label itself remembers the last number drawn, so the punch runs when the number
        // changes and not on each frame. The time is rounded, not cut: 9.6 left reads 10, 9.4
        // reads 9.
        if (seconds != coolDownText.Text)
        {
            coolDownText.Text = seconds;
            Motion.PunchScale(coolDownText.Owner, new Vector3(TickSwell), TickSeconds);
        }

        // With the default 10 seconds, declining becomes possible after 3 have passed, and the
        // dial turns red after 7.
        if (coolDownTime <= DeclineFromSeconds)
            noThanksButton.Owner.Active = noThanksButton.IsInteractable = true;
        if (coolDownTime <= AlarmFromSeconds)
            Wear(red);

        loadingImage.FillAmount = coolDownTime / maxCoolDownTime;
    }

    private void Wear(Look look)
    {
        partCircleL.Sprite = partCircleR.Sprite = look.Circle;
        wingL.Sprite = wingR.Sprite = look.Wing;
        (coolDownText.Style, loadingImage.Color) = (look.FontMaterial, look.Ring);
        // Compared by reference, because record equality would also take a blue look with the same
        // contents for the red one.
        bloodBorder.Active = ReferenceEquals(look, red);
    }

    private void OnAdClosed(bool hasPaid)
    {
        // An unpaid ad changes nothing here and leaves the revive unused.
        if (!hasPaid)
            return;

        UIController.ClosePopup(this, OnCompleteClose, isSkipAnimation: true);
        AdsConfig.CountPaidReward();
        GameController.OnRevive();
        isFirstTimeRevive = false;
    }

    private void FailLevel()
    {
        OnCloseClick();
        GameController.OnLevelFailded();
        isFirstTimeRevive = true;
    }

    /// <summary>The dial's dress: calm at first, alarming for the last seconds.</summary>
    public sealed record Look(Sprite Circle, Sprite Wing, TextStyle FontMaterial, Color Ring);
}
