using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>How a robot handles, either running free or aiming.</summary>
/// <param name="RotationSpeed">The share of the remaining turn that is made in a second.</param>
/// <param name="AnimationMultiplier">The pace of the run cycle, from a standstill to full speed.</param>
public sealed record MovementSettings(
    float RotationSpeed,
    float MoveSpeed,
    float Acceleration,
    DuoFloat AnimationMultiplier
);
