/*
 * Trades the chest's opening for a watched advertisement. Approaching shows the button, a click
 * requests the advertisement, and its callback calls Open only if it was watched. Open then
 * settles the reward and hands over to the base class's Unlock, which throws the contents after a
 * delay.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Services.Advertising;

namespace Quenta.Rangefall.Game.LevelSystem.Chests;

/// <summary>A chest that offers a button while the robot stands by it, and opens for an advertisement.</summary>
public sealed class RewardedChestBehavior : AbstractChestBehavior
{
    private static readonly int IS_OPEN_HASH = Animator.Hash("IsOpen");

    public required Animator rvAnimator;
    public required Button rvButton;
    public required SceneObject adHolder;
    public required Canvas adCanvas;

    protected override bool isRewarded => true;

    public override void Init(List<DropData> dropData)
    {
        base.Init(dropData);
        // Set directly, so a reused chest starts with the button already shrunk instead of waiting
        // for the animator.
        rvAnimator.Owner.LocalScale = Vector3.Zero;
        Offer(false);
    }

    public override void ChestApproached()
    {
        if (opened)
            return;

        ShowShake();
        Offer(true);
    }

    public override void ChestLeft()
    {
        if (opened)
            return;

        ShowIdle();
        Offer(false);
    }

    public void OnButtonClick()
    {
        // The button can still be pressed while it shrinks away.
        if (opened)
            return;

        AudioController.PlaySound(AudioController.Sounds.uiButtonClick1);
        KF_Interface.current.ShowRewardAds(
            $"Reward_OpenRewardChestInGame{PrefsSettings.GetInt(PrefsSettings.Key.HighestLevel)}",
            LevelController.CurrentLevelIndex,
            wasWatched =>
            {
                if (wasWatched)
                    Open();
            }
        );
    }

    public void Open()
    {
        // Checked again because the callback may come after the chest has opened; a second call
        // would count the reward and owe the coins twice.
        if (opened)
            return;

        AdsConfig.CountPaidReward();
        // The sum covers just the coin entries in the chest, and is registered before Unlock
        // schedules the throw.
        LevelController.OweRewardedCoins(CoinsInside, Owner);
        Offer(false);
        Unlock(endsIdleEffect: isOldChest);
    }

    protected override void OnCreated()
    {
        // Subscribed here and not in Init, which runs again on each reuse and would add the
        // handler once more.
        rvButton.Clicked += OnButtonClick;
        adHolder.LocalScale = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Copying the camera's direction each frame keeps the canvas parallel to the screen,
        // however the chest is turned.
        adCanvas.Owner.Forward = CameraController.MainCamera.Owner.Forward;
    }

    private void Offer(bool isOffered)
    {
        rvAnimator.Set(IS_OPEN_HASH, isOffered);
        rvButton.IsInteractable = isOffered;
    }
}
