using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Effects;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>What the robot stirs up: dust under its running feet, and a blast as it falls.</summary>
internal sealed class RobotFlourishes(ParticleEmitter dust) : Component
{
    private const float StrideLength = 1.6f;

    /// <summary>A longer move in one frame is a teleport or a new room, not a step.</summary>
    private const float LongestStep = 1;

    private Vector3 lastPosition;
    private float sinceFootfall;

    protected override void OnEnabled() => CharacterBehaviour.OnDied += Burst;

    protected override void OnDisabled() => CharacterBehaviour.OnDied -= Burst;

    protected override void OnLateFrame()
    {
        var step = Vector3.Distance(Position, lastPosition);
        lastPosition = Position;
        sinceFootfall = step > LongestStep ? 0 : sinceFootfall + step;
        if (sinceFootfall < StrideLength)
            return;

        sinceFootfall -= StrideLength;
        dust.Play();
    }

    private void Burst() => ParticlesController.PlayParticle(RobotEffects.Wreck)?.SetPosition(Position);
}
