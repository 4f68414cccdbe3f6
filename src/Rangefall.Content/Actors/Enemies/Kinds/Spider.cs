/*
 * Describes a walking bomb as data that all spiders share (clips, two belly meshes, and one model
 * with a plain and an elite rig) and builds spiders from it on demand. With takes a blast row and
 * returns a factory; each call of that factory starts a new builder on the shared model, hangs a
 * belly on the abdomen, and hands the parts, belly and danger circle to a new behaviour and state
 * machine. Static fields are initialised from top to bottom, so the legs and clips must stay above
 * the model, whose initialiser reads them.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Explosives;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The spider bomb: six quick legs under a belly full of explosive.</summary>
public static class Spider
{
    /// <summary>
    /// Sets both the length of the Charge clip and the scaleDuration of the behaviour, so that the
    /// two stay in step.
    /// </summary>
    private const float ChargeSeconds = 1.05f;
    private const float PulseSeconds = 0.12f;

    /// <summary>Each pair of legs, with how far it points forwards in degrees.</summary>
    private static readonly (string Name, float Z, float Splay)[] Legs =
    [
        ("Front", 0.3f, 42),
        ("Middle", 0.05f, 0),
        ("Hind", -0.2f, -40),
    ];

    /// <summary>
    /// A prop and not a shape in the rig, so that the behaviour can be handed the belly by itself,
    /// with a glow of its own.
    /// </summary>
    private static readonly Mesh Belly = new("Spider Belly", m => BellyShapes(m, ActorPalette.OrangeEnemy));
    private static readonly Mesh EliteBelly = new("Elite Spider Belly", m => BellyShapes(m, ActorPalette.Elite));

    /// <summary>
    /// The right front leg taps twice, at 0.1 and 0.3 of the loop, and is down again by 0.4, or
    /// 0.56 s; it then rests until the loop starts over.
    /// </summary>
    private static readonly Clip Waiting = Clip.Loop(1.4f)
        .Bob("Body", 0.05f)
        .Swing("Abdomen", pitch: 5)
        .Roll("FrontR", (0.1f, 22), (0.2f, 0), (0.3f, 22), (0.4f, 0));

    /// <summary>
    /// Key times are fractions of the clip. The shake grows with the phase, from nothing to 7 at
    /// the end, through ten waves, and HitFinish comes at 1, which is 1.05 s in.
    /// </summary>
    private static readonly Clip Charge = Clip.Once(ChargeSeconds)
        .Pitch("Abdomen", (0.25f, 38), (1, 44))
        .Scale("Abdomen", (1, 1.45f))
        .Turn("Body", phase => new Vector3(0, 0, 7 * phase * Clip.Wave(phase, cycles: 10)))
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Rig makes a new rig at each call, so the ring of five spikes goes on the elite alone.
    /// </summary>
    private static readonly EnemyModel Model = new(
        Rig(ActorPalette.OrangeEnemy),
        Rig(ActorPalette.Elite)
            .Dress(
                "Abdomen",
                m =>
                    m.Cone(0.13f, 0.45f, ActorPalette.Elite.Trim, sides: 4)
                        .Turn(42)
                        .At(0, 0.56f, 0.5f)
                        .Around(5)
                        .Gloss()
            ),
        new AnimationGraph(
            AnimationLayer
                .Base(Waiting)
                .While("Run", Scuttling(), EnemyClips.IsMoving, speedBy: EnemyParameters.MovementSpeed)
                .Action("Attack", Charge, When.Fired(EnemyParameters.Attack))
        )
    )
    {
        Radius = 0.75f,
        Height = 1.9f,
    };

    public static Func<SceneObject> With(BlastRow blast) =>
        () =>
        {
            var enemy = new EnemyBuilder(Model) { LeavesWreck = false };
            var belly = enemy.Prop(enemy["Abdomen"], Belly, EliteBelly);
            belly.Glow = 0;
            // The order of these assignments matters: the call that makes explosionCircle also
            // yields the filling, which prepareCircle then takes.
            return enemy.Finish(
                new SpiderEnemyBehavior
                {
                    parts = enemy.Parts,
                    explosionRadius = blast.ExplosionRadius,
                    explosionCircle = DangerSigns.Circle(enemy.Root, blast.ExplosionRadius, out var filling),
                    prepareCircle = filling,
                    spiderMesh = belly,
                    fadeDuration = PulseSeconds,
                    scaleDuration = ChargeSeconds,
                },
                new SpiderStateMachine()
            );
        };

    // Three legs are in the air while the other three push.
    private static Clip Scuttling()
    {
        // Two bobs to a loop, one for each set of three legs that pushes.
        var clip = Clip.Loop(0.26f).Bob("Body", 0.06f, cycles: 2).Swing("Abdomen", yaw: 7);
        foreach (var (index, leg) in Legs.Index())
        {
            // Front and hind legs get a lag of 0 and the middle pair 0.5, half a cycle behind. The
            // roll trails the yaw by another quarter, so that a leg is at its highest or lowest
            // midway through its stroke.
            var lag = index % 2 * 0.5f;
            clip = clip.Swing($"{leg.Name}R", yaw: 22, lag: lag)
                .Swing($"{leg.Name}R", roll: 11, lag: lag + 0.25f)
                .Swing($"{leg.Name}L", yaw: 22, lag: lag)
                .Swing($"{leg.Name}L", roll: 11, lag: lag + 0.25f);
        }

        return clip;
    }

    private static void BellyShapes(MeshBuilder m, Livery c) => m.Sphere(0.62f, c.Accent, sides: 12).Gloss().Glow(2.5f);

    private static Rig Rig(Livery c)
    {
        var rig = new Rig("Spider")
            .Bone(
                "Body",
                null,
                new(0, 0.58f, 0.15f),
                m =>
                {
                    m.Box(0.72f, 0.46f, 0.95f, c.Shell, 0.14f).TaperFront(0.8f, 0.85f).At(0, 0, 0.2f).Gloss();
                    m.Slab([(0, 0.55f), (0.24f, 0.1f), (0, 0.2f), (-0.24f, 0.1f)], 0.08f, c.Accent, 0).At(0, 0.22f, 0);
                    m.Rock(0.11f, c.Light, roughness: 0).At(0.13f, 0.1f, 0.65f).Mirror().Glow(1.5f);
                    m.Rock(0.07f, c.Light, roughness: 0).At(0.27f, 0.15f, 0.53f).Mirror().Glow(1.5f);
                    m.Cone(0.08f, 0.36f, c.Trim, sides: 4).AlongZ().Turn(25, -18).At(0.2f, -0.14f, 0.78f).Mirror();
                }
            )
            .Bone(
                "Abdomen",
                "Body",
                new(0, 0.38f, -0.55f),
                m =>
                {
                    m.Tube(0.55f, 0.66f, 0.2f, c.Shell, sides: 8, degrees: 220).Turn(-90, 45).Mirror().Gloss();
                    // The cap spans 0.6 to 0.72 in height, so its foot sinks just into the top of
                    // the belly, whose radius is 0.62.
                    m.Cylinder(0.2f, 0.12f, c.Trim, sides: 6, bevel: 0).At(0, 0.66f, 0);
                    m.Cylinder(0.1f, 0.1f, c.Light, sides: 6, bevel: 0).At(0, 0.73f, 0).Glow(1.3f);
                }
            );
        // The splay turns the grouped shapes and not the bone, so the clips swing each leg from an
        // unturned rest. It is negated on the way in: the front pair, 42 forwards, turns by -42.
        // Pair adds the R and L endings that the clips use.
        foreach (var (name, z, splay) in Legs)
            rig.Pair(name, "Body", new(0.3f, 0, z), m => m.Group(leg => LegShapes(leg, c)).Turn(0, -splay));

        return rig;
    }

    private static void LegShapes(MeshBuilder m, Livery c)
    {
        var knee = new Vector3(0.58f, 0.4f, 0);
        m.Beam(Vector3.Zero, knee, 0.14f, 0.14f, c.Frame.Lighter(0.12f), 0);
        m.Rock(0.16f, c.Accent, roughness: 0).At(knee);
        // The shin leans 24 degrees from straight down, so it drops about 0.99 from the knee. With
        // the body at 0.58 and the knee 0.4 above it, the tip meets the floor at about 0; change
        // one of these and the others must follow.
        m.Cone(0.13f, 1.08f, c.Trim, sides: 4).Standing().Turn(0, 0, -156).At(knee).Gloss();
    }
}
