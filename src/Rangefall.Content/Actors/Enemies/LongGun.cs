using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>A gun held in both hands. It hangs from the chest, so that its muzzle is where it must be, and the arms reach for it.</summary>
public static class LongGun
{
    // Side-on, with the left shoulder forward, the short arms can reach the fore grip.
    private const float StanceDegrees = 32;

    private static readonly Limb[] Limbs = [.. Biped.Limbs, new("Gun", new(0.4f, 0.45f, 1.4f), new(0, 0, 0.4f))];

    private static readonly Clip Carry = Clip.Loop(1)
        .Hold("Chest", yaw: 14)
        .Hold("Head", yaw: -14)
        .Hold("Gun", pitch: 4, yaw: -42);

    private static readonly Clip Aim = EnemyClips
        .Braced.Hold("Chest", yaw: StanceDegrees)
        .Hold("Head", pitch: 5, yaw: -StanceDegrees)
        .Hold("Gun", yaw: -StanceDegrees);

    /// <summary>A walker that carries the gun, aims it, and fires with this clip.</summary>
    public static EnemyModel Model(Func<Livery, Rig> rig, Livery livery, Clip shot)
    {
        var graph = new AnimationGraph(EnemyClips.Walking(Carry).Shooting(Aim, shot));
        return Biped.Model(rig, livery, graph) with { Limbs = Limbs };
    }

    /// <summary>Adds the gun, modelled along +z from the right hand, with its muzzle so far ahead.</summary>
    public static Rig Shouldering(this Rig rig, float length, Action<MeshBuilder> gun) =>
        rig.Bone("Gun", "Chest", new(0.16f, 0.27f, 0.56f), gun)
            .Bone("GripR", "Gun", new(0.06f, -0.17f, -0.05f))
            .Bone("GripL", "Gun", new(-0.14f, -0.12f, 0.3f))
            .Muzzle("Muzzle", "Gun", new(0, 0.04f, length));

    public static EnemyBuilder Builder(EnemyModel model)
    {
        var enemy = new EnemyBuilder(model);
        foreach (var (side, outwards) in new[] { ("R", 1), ("L", -1) })
        {
            enemy.Parts.Animator.AddLimb(
                new TwoBoneIk(enemy[$"Arm{side}"], enemy[$"Fore{side}"], enemy[$"Hand{side}"])
                {
                    Target = enemy[$"Grip{side}"],
                    BendTowards = new Vector3(outwards, -1, -0.3f),
                }
            );
        }

        return enemy;
    }
}
