using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>Passes the events of a model's clips on to the robot.</summary>
public sealed class CharacterAnimationHandler : Component, IAnimationListener
{
    /// <summary>Every jump clip must raise it, or the robot stays unarmed.</summary>
    public const string JumpEnding = "JumpEnding";

    private CharacterBehaviour? characterBehaviour;

    public void Initialise(CharacterBehaviour robot) => characterBehaviour = robot;

    public void OnAnimationEvent(string name)
    {
        if (name == JumpEnding)
            characterBehaviour?.SpawnWeapon();
    }
}
