using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;

namespace Quenta.Rangefall.Game.Actors.Supports;

public enum SupportType
{
    NanoMedicDrone = 1,
    EnergySentryBot = 2,
    FuryAugmentor = 3,
}

/// <summary>A small companion that floats beside the robot, in the menus and in a level.</summary>
public abstract class BaseSupportBehavior : Component
{
    public SupportType supportType;

    // From the robot's feet.
    public Vector3 offset = new(0.5f, 0.5f, 0);
    public Vector3 menuOffset = new(-1.15f, -0.5f, 0);

    // The share of the remaining way, and of the remaining turn, that is made in a second.
    public float followSpeed;
    public float rotationSpeed;

    protected CharacterBehaviour? Robot { get; private set; }

    public virtual void Init(CharacterBehaviour characterBehaviour) => Robot = characterBehaviour;

    public virtual void ActiveUniqueSkill() { }

    public virtual void Reload() => TurnTowards(Vector3.Zero);

    protected override void OnFrame()
    {
        if (Robot is null)
            return;

        var isInGame = GameController.currentGameStates == GameStates.InGame;
        var goal = Robot.Position + (isInGame ? offset : menuOffset);
        Position = Vector3.Blend(Position, goal, followSpeed * Clock.Delta);

        var direction = (goal - Position).Flat.Normalised;
        if (isInGame && direction != Vector3.Zero)
            TurnTowards(direction);
    }

    private void TurnTowards(Vector3 direction) =>
        Owner.Forward = Vector3.Blend(Owner.Forward, direction, rotationSpeed * Clock.Delta);
}
