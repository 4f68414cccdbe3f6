using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>The moments of a crate's entrance.</summary>
public enum CrateCue
{
    Landed,
    Rattled,
    JumpFinished,
}

/// <summary>Sounds a crate's entrance, and tells the popup when the crate is ready to burst open.</summary>
public sealed class ChestAnimationCallBack : Component, IAnimationListener
{
    /// <summary>The animator's state in which the crate drops, rattles and jumps.</summary>
    public const string EntranceState = "Entrance";
    public const string OpenedFlag = "IsOpened";

    private OpenChestPopup? openChestPopup;

    public void Initialise(OpenChestPopup popup) => openChestPopup = popup;

    public void OnFinishJumpCallBack() => openChestPopup?.OnAnimatorCallback();

    public void OnAnimationEvent(string name)
    {
        switch (name)
        {
            case nameof(CrateCue.Landed):
                AudioController.PlaySound(AudioController.Sounds.jumpLanding);
                break;
            case nameof(CrateCue.Rattled):
                AudioController.PlaySound(AudioController.Sounds.select);
                break;
            case nameof(CrateCue.JumpFinished):
                OnFinishJumpCallBack();
                break;
        }
    }
}
