/*
 * Builds a walking bomber that holds its bomb overhead and, once its attack fires, shakes while
 * the bomb swells. The body's rig supplies two empty bones for the bomb; the factory from With
 * hangs the mesh, hand grips and fuse on them, adds a danger dome, and gives these to the
 * behaviour. The charge clip takes its length from a constant of that behaviour, which keeps the
 * two in step, and reports its end with HitFinish. Meshes, clips and model are static and shared
 * between instances.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Explosives;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The walking bomber: a small robot under a very large bomb.</summary>
public static class Sapper
{
    private const float BombRadius = 0.82f;

    /// <summary>
    /// Both the end of the fuse pipe and the place of its particles, in the bomb's own space, so
    /// the fizz stays on the tip of the cord.
    /// </summary>
    private static readonly Vector3 FuseTip = new(0.34f, 1.38f, -0.3f);

    private static readonly Mesh Bomb = new("Bomb", m => BombShapes(m, ActorPalette.OrangeEnemy));
    private static readonly Mesh EliteBomb = new("Elite Bomb", m => BombShapes(m, ActorPalette.Elite));

    private static readonly ParticleLayer[] Fizzing =
    [
        .. Fx.Fumes(0.2f, ActorPalette.Steel, rate: 7),
        .. Fx.Sparks(ActorPalette.Yellow, 0.55f, count: 2).Looped(0.06f),
        .. Fx.EnergyBall(ActorPalette.Fire, 0.6f),
    ];

    /// <summary>
    /// Charge and both walking clips are built on this pose, so the arms stay up whichever plays.
    /// It must stand above them, as static fields are initialised in textual order.
    /// </summary>
    private static readonly Clip Overhead = Clip.Loop(1)
        .Hold("ArmR", roll: 158)
        .Hold("ArmL", roll: -158)
        .Hold("ForeR", roll: 26)
        .Hold("ForeL", roll: -26);

    // Its knees give way and it shakes ever harder, while the bomb swells in throbs.
    private static readonly Clip Charge = Clip.Once(DemoEnemyBehavior.ChargeSeconds)
        .With(Overhead)
        .With(EnemyClips.Braced)
        .Turn("Chest", phase => new Vector3(0, 0, 9 * phase * Clip.Wave(phase, cycles: 13)))
        .Scale(
            "Swell",
            phase => new Vector3(1 + 0.3f * phase * phase + 0.07f * phase * Clip.Wave(phase * phase, cycles: 7))
        )
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// The bomb's limb is added to the biped's own and measures 0.82 * 1.8 = 1.48, a little less
    /// than the sphere's diameter of 1.64.
    /// </summary>
    private static readonly EnemyModel Model = Biped.Model(
        Rig,
        ActorPalette.OrangeEnemy,
        new AnimationGraph(
            EnemyClips
                .Walking(Overhead.Swing("Chest", roll: 4), Overhead.Hold("Chest", pitch: -12).Swing("Chest", roll: 7))
                .Action("Attack", Charge, When.Fired(EnemyParameters.Attack))
        )
    ) with
    {
        Scale = 0.86f,
        Height = 3.1f,
        Limbs = [.. Biped.Limbs, new("Bomb", new(BombRadius * 1.8f))],
    };

    public static Func<SceneObject> With(BlastRow blast) =>
        () =>
        {
            var enemy = new EnemyBuilder(Model);
            // Swell lies inside Bomb at the same point. Mesh and fuse hang from Swell and grow
            // with it, while the grips hang from Bomb, so the hands keep their place during the
            // charge. The grips are about 0.94 from the centre, just outside the resting radius of
            // 0.82.
            var (bomb, swell) = (enemy["Bomb"], enemy["Swell"]);

            // A two-handed rig lays the bomb's z from the right hand to the left.
            var carried = bomb.Add(
                new WeaponRigBehavior
                {
                    rigType = WeaponRigBehavior.RigType.TwoHanded,
                    primaryHandAnchor = bomb.AddChild("Right Grip", new Vector3(0, -0.42f, -0.84f)),
                    offHandAnchor = bomb.AddChild("Left Grip", new Vector3(0, -0.42f, 0.84f)),
                }
            );
            return enemy.Finish(
                new DemoEnemyBehavior
                {
                    parts = enemy.Parts,
                    explosionRadius = blast.ExplosionRadius,
                    explosionCircle = DangerSigns.Dome(enemy.Root),
                    bombBone = bomb,
                    bombObj = enemy.Prop(swell, Bomb, EliteBomb).Owner,
                    fuseObj = Unlit(swell.AddParticles("Fuse", Fizzing, FuseTip, playsWhenEnabled: true).Owner),
                    weaponRigBehavior = carried,
                },
                new DemoStateMachine()
            );
        };

    /// <summary>
    /// The particles play when enabled, so switching their object off here keeps the fuse dark
    /// until something activates it.
    /// </summary>
    private static SceneObject Unlit(SceneObject fuse)
    {
        fuse.Active = false;
        return fuse;
    }

    private static void BombShapes(MeshBuilder m, Livery c)
    {
        m.Sphere(BombRadius, c.Shell.Darker(0.1f), sides: 12).Gloss(1.4f);
        // The band's points lie just outside the sphere: (0.74, 0.38) is 0.83 from the centre, and
        // the scale of 1.02 makes it 0.85. They are plain numbers, so a new BombRadius needs new
        // ones here, in the next band and in the fuse.
        m.Lathe([(0.74f, 0.38f), (0.6f, 0.6f)], c.Accent).Scale(1.02f).Gloss();
        m.Lathe([(0.85f, -0.06f), (0.85f, 0.06f)], c.Light).Glow(0.6f);
        m.Cylinder(0.26f, 0.24f, c.Trim, sides: 8, bevel: 0).At(0, BombRadius, 0);
        m.Pipe(
            [new(0, 0.9f, 0), new(0.02f, 1.16f, -0.02f), new(0.15f, 1.33f, -0.13f), FuseTip],
            0.065f,
            Color.Hex(0xF3DFB0),
            sides: 4
        );
    }

    /// <summary>
    /// Bomb has no body bone as its parent, so the chest's shaking during the charge does not throw
    /// it about.
    /// </summary>
    private static Rig Rig(Livery c) =>
        Biped
            .Body("Sapper", c, girth: 1.05f)
            .RoundShoulders(c, 0.26f)
            .Dress(
                "Head",
                m =>
                {
                    m.Box(0.7f, 0.42f, 0.62f, c.Accent, 0.12f).At(0, 0.14f, 0.18f).Gloss();
                    m.Box(0.56f, 0.26f, 0.06f, c.Frame, 0).At(0, 0.13f, 0.48f);
                    m.Cylinder(0.11f, 0.06f, c.Light, sides: 6, bevel: 0).AlongZ().At(0.14f, 0.14f, 0.52f).Glow(1.4f);
                    // Smaller and a little further out than the other eye, which is why the two
                    // are placed one by one and not mirrored.
                    m.Cylinder(0.07f, 0.06f, c.Light, sides: 6, bevel: 0).AlongZ().At(-0.15f, 0.14f, 0.52f).Glow(1.4f);
                }
            )
            .Bone("Bomb", null, new(0, 2.85f, 0))
            .Bone("Swell", "Bomb", default);
}
