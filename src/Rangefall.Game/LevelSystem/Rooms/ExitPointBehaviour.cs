using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>A room's exit: a trigger that lets the robot out once it has been activated.</summary>
public abstract class ExitPointBehaviour : Component, IContactListener
{
    public bool IsExitActivated { get; protected set; }

    public abstract void Initialise();

    public abstract void OnExitActivated();

    public abstract void Unload();

    public void OnContactBegan(Collider other) => OnContactStayed(other);

    public void OnContactStayed(Collider other)
    {
        // A wreck lying in the gate, or a robot whose player has left by the pause menu, finishes nothing.
        var canLeave = !CharacterBehaviour.IsDead && LevelController.IsGameplayActive;
        if (IsExitActivated && canLeave && other.Owner.Layer == PhysicsHelper.LAYER_PLAYER)
            OnPlayerEnteredExit();
    }

    protected abstract void OnPlayerEnteredExit();
}
