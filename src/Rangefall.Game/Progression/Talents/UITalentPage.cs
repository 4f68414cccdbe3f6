using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>The page on which the player rolls for talents. It comes and goes with its tab panel.</summary>
public sealed class UITalentPage : UIPage
{
    private const float StepSeconds = 0.2f;
    private const float SettleSeconds = 0.1f;

    /// <summary>How much higher the tick of the shuffle's last step is than that of its first.</summary>
    private const float PitchRise = 0.6f;

    /// <summary>One for each talent.</summary>
    public required List<Item_Talent> itemTalents;
    public required ButtonTalentUpgrade UpgradeButton;

    /// <summary>The least number of steps in a shuffle.</summary>
    public required int times;

    /// <summary>From the start of a shuffle until the raised tile has come to rest.</summary>
    public bool isRunningAnimation;

    /// <summary>What the next roll takes; none when it is free.</summary>
    public TalentRequiredData? TalentRequiredData { get; set; }
    public ButtonTalentUpgrade GetUpgradeButton => UpgradeButton;

    public override void Initialise()
    {
        itemTalents.ForEach(static tile => tile.Draw());
        UpdatePrice();
        UpgradeButton.Btn.Clicked += OnUpgradeButtonClicked;
    }

    public override void EnableCanvas() { }

    public override void DisableCanvas() { }

    public override void PlayShowAnimation() { }

    public override void PlayHideAnimation() { }

    public void UpdatePrice()
    {
        TalentRequiredData = TalentController.CurrentRequiredData;
        if (TalentController.IsExhausted)
            UpgradeButton.ShowExhausted();
        else
            UpgradeButton.UpdatePrice(TalentRequiredData?.Price ?? 0);
    }

    public void OnUpgradeButtonClicked()
    {
        if (!isRunningAnimation && TalentController.TryPayForRoll())
            RunAnimation();
    }

    private void RunAnimation()
    {
        isRunningAnimation = true;
        UpgradeButton.Btn.IsInteractable = false;

        // It has no holder, as the shuffle goes on when the player leaves the page.
        var roll = PendingGrant.Hold(OwedReward.TalentRoll());
        var steps = Helper.ShuffleList(itemTalents, times);
        var shuffle = Motion.Sequence();
        foreach (var (index, tile) in steps.Index())
            shuffle.Then(Step(tile, pitch: 1 + PitchRise * index / steps.Count));

        shuffle.OnComplete(() =>
        {
            UpgradeButton.Btn.IsInteractable = true;
            roll.Settle();
        });
    }

    private Motion Step(Item_Talent tile, float pitch) =>
        Motion
            .Scale(tile.Owner, Item_Talent.RaisedScale, StepSeconds)
            .Eased(Ease.Type.BackOut)
            .OnStart(() =>
            {
                tile.ActiveFx(true);
                if (IsLive)
                    AudioController.PlaySound(AudioController.Sounds.select, pitch: pitch);
            })
            .OnComplete(() =>
            {
                tile.ActiveFx(false);
                Motion.Scale(tile.Owner, 1, SettleSeconds).Eased(Ease.Type.BackOut);
            });
}
