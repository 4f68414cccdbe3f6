using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>An exit whose door sinks into the floor.</summary>
public sealed class GateExitPointBehaviour : ExitPointBehaviour
{
    private const float OpenDoorHeight = -4;
    private const float OpeningSeconds = 2;
    private const float RingHeight = 0.1f;
    private const float RingSize = 4.5f;
    private const float SoundDelaySeconds = 0.15f;

    public required SceneObject exitDoor;

    /// <summary>Shown until the gate opens, when <see cref="openSign"/> takes its place.</summary>
    public required SceneObject shutSign;

    public required SceneObject openSign;

    private bool wasEntered;

    public override void Initialise() { }

    public override void Unload() { }

    public override void OnExitActivated()
    {
        // A mine that goes off behind the leaving robot must not arm the gate again.
        if (wasEntered)
            return;

        IsExitActivated = true;
        (shutSign.Active, openSign.Active) = (false, true);
        exitDoor.DOLocalMoveY(OpenDoorHeight, OpeningSeconds);
        RingEffectController.SpawnEffect(Position.SetY(RingHeight), RingSize, OpeningSeconds, Ease.Type.Linear);
        Tween.DelayedCall(
            SoundDelaySeconds,
            static () => AudioController.PlaySound(AudioController.Sounds.openExitPoint)
        );
    }

    protected override void OnPlayerEnteredExit()
    {
        // The robot stays inside the trigger while the screen fades, so disarm before leaving.
        (IsExitActivated, wasEntered) = (false, true);
        LevelController.OnPlayerExitLevel();
    }
}
