using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>How one kind of enemy looks and moves, and how much room it takes.</summary>
/// <param name="Elite">The same bones as <paramref name="Regular"/>, in other paint and armour.</param>
public sealed record EnemyModel(Rig Regular, Rig Elite, AnimationGraph Graph)
{
    /// <summary>Enlarges the rig alone; the measures below are in world units.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Of the hit collider, which must span the height at which the robot's bullets fly.</summary>
    public float Radius { get; init; } = 0.7f;
    public float Height { get; init; } = 2.4f;

    /// <summary>How much of the flash of a hit shows on it.</summary>
    public float FlashGain { get; init; } = 1.7f;

    /// <summary>The bones that fly apart at death.</summary>
    public Limb[] Limbs { get; init; } = [];
}

/// <summary>A bone, or both of a pair, with the box that it tumbles as.</summary>
public sealed record Limb(string Bone, Vector3 Size, Vector3 Centre = default);
