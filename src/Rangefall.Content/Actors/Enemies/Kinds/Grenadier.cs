/*
 * Builds the grenade thrower and the grenades it throws, each in a regular and an elite look. With
 * makes one template per look from the throw and blast sections, then returns a factory whose
 * enemies share both templates. An enemy also holds a grenade in its palm, which is a prop and not
 * a thrown one. The Throw clip runs while the enemy is shooting, and its Hit event marks the
 * release.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Actors.Enemies.Shooters;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The grenade thrower, in a gas mask and under a rack of what it throws; and the grenade.</summary>
public static class Grenadier
{
    /// <summary>
    /// Shared by the drawn ball and the collision sphere, and the band and cap are placed from it,
    /// so a new size carries through.
    /// </summary>
    private const float GrenadeRadius = 0.28f;
    /// <summary>
    /// Falls between the arm's furthest reach back at 0.35 and the end of its swing at 0.46, so the
    /// grenade leaves as the arm comes forward: 0.42 of 2.6 seconds is about 1.09 seconds in.
    /// </summary>
    private const float ReleasePhase = 0.42f;

    /// <summary>
    /// The two meshes differ in paint alone. Their names also name the templates and the grenades'
    /// root objects.
    /// </summary>
    private static readonly Mesh Grenade = new("Grenade", m => GrenadeShapes(m, ActorPalette.OrangeEnemy));
    private static readonly Mesh EliteGrenade = new("Elite Grenade", m => GrenadeShapes(m, ActorPalette.Elite));

    /// <summary>
    /// The right forearm bobs twice a loop about its hold of -85 degrees. Throw begins and ends
    /// with this same pose for ArmR and ForeR, so the arm has no jump to make between the two clips
    /// or when Throw loops; a change to these holds must be made there too.
    /// </summary>
    private static readonly Clip Juggling = Clip.Loop(1)
        .Hold("ArmR", pitch: -6, yaw: 18, roll: 14)
        .Hold("ForeR", pitch: -85)
        .Swing("ForeR", pitch: 12, cycles: 2);

    // It loops, since the next throw is asked for before this one has ended.
    private static readonly Clip Throw = Clip.Loop(2.6f)
        .With(EnemyClips.Braced)
        .With(EnemyClips.FreeArm(0))
        .Turn(
            "ArmR",
            (0, -6, 18, 14),
            (0.2f, -190, 0, 25),
            (0.35f, -215, 0, 25),
            (0.46f, -70, -12, 8),
            (0.58f, -30, -20, 5),
            (0.8f, 40, 0, 20),
            (1, -6, 18, 14)
        )
        .Pitch("ForeR", (0, -85), (0.35f, -50), (0.44f, -8), (0.6f, -20), (1, -85))
        .Turn(
            "Chest",
            (0.2f, -12, 30, 0),
            (0.35f, -18, 40, 0),
            (0.46f, 20, -28, 0),
            (0.6f, 14, -20, 0),
            (0.8f, 0, 14, 0)
        )
        .Yaw("Head", (0.2f, -30), (0.35f, -40), (0.46f, 26), (0.6f, 20), (0.8f, -14))
        .Pitch("ArmL", (0.2f, -70), (0.35f, -85), (0.48f, 25))
        .Event(ReleasePhase, EnemyCallbackType.Hit)
        .Event(0.99f, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Must stay below Juggling and Throw, as static fields are initialised in order and it reads
    /// both. The left arm is left to FreeArm, with a value of 4 in the first walking clip and 42 in
    /// the second.
    /// </summary>
    private static readonly EnemyModel Model = Biped.Model(
        Rig,
        ActorPalette.OrangeEnemy,
        new AnimationGraph(
            EnemyClips
                .Walking(Juggling.With(EnemyClips.FreeArm(4)), Juggling.With(EnemyClips.FreeArm(42)))
                .While("Throw", Throw, When.On(EnemyParameters.IsShooting))
        )
    );

    /// <summary>
    /// The outer body runs once per table row and the returned function once per enemy. Moving the
    /// templates into the inner function would make a new pair for each enemy.
    /// </summary>
    public static Func<SceneObject> With(ThrowRow lob, BlastRow blast)
    {
        // The elite template below gets the same throw and blast, so an elite's grenade differs in
        // looks and not in reach.
        var regular = new Template(Grenade.Name, () => BuildGrenade(Grenade, lob, blast));
        var elite = new Template(EliteGrenade.Name, () => BuildGrenade(EliteGrenade, lob, blast));
        return () =>
        {
            var enemy = new EnemyBuilder(Model);
            // The prop takes both meshes to suit either look. Its owner goes to the behaviour as
            // grenadeObject, apart from the two prefabs that it throws.
            var held = enemy.Prop(enemy["Palm"], Grenade, EliteGrenade).Owner;
            return enemy.Finish(
                new GrenaderEnemyBehavior
                {
                    parts = enemy.Parts,
                    grenadePrefab = regular,
                    eliteGrenadePrefab = elite,
                    grenadeStartPosition = enemy["Palm"],
                    grenadeObject = held,
                },
                new GrenaderStateMachine()
            );
        };
    }

    /// <summary>
    /// Puts together one grenade: mesh, trail, collision sphere, body and behaviour. The body and
    /// the danger sphere are made while the behaviour's fields are being filled in, so both exist
    /// by the time the behaviour itself is added to the root. The body starts out kinematic. The
    /// spin about x lies between 200 and 420 and so keeps its direction, while y and z may go
    /// either way.
    /// </summary>
    private static SceneObject BuildGrenade(Mesh look, ThrowRow lob, BlastRow blast)
    {
        var root = new SceneObject(look.Name) { Layer = GameLayers.Grenade };
        // The look is enlarged on top of its built size: a radius of 0.28 is drawn as 0.35.
        root.AddMesh(look).Owner.Inked().LocalScale = new Vector3(1.25f);
        root.Add(Fx.BulletTrail(ActorPalette.Fire, width: 0.35f, seconds: 0.3f));
        root.Add(new SphereShape { Radius = GrenadeRadius });
        root.Add(
            new GrenadeBehavior
            {
                angle = lob.Angle,
                gravity = lob.Gravity,
                explosionRadius = blast.ExplosionRadius,
                angularVelocityDuo = new DuoVector3(new Vector3(200, -120, -120), new Vector3(420, 120, 120)),
                rb = root.Add(
                    new Body
                    {
                        IsKinematic = true,
                        Friction = 3,
                        Bounciness = 0.15f,
                    }
                ),
                sphereRenderer = DangerSigns.Sphere(root),
                startColor = ActorPalette.Orange.WithAlpha(0.3f),
                endColor = ActorPalette.Danger.WithAlpha(0.6f),
                easing = Ease.Type.SineInOut,
            }
        );
        return root;
    }

    private static void GrenadeShapes(MeshBuilder m, Livery c)
    {
        m.Sphere(GrenadeRadius, c.Accent, sides: 7).Gloss();
        // A glowing band round the middle: 1.05 times the radius lets it stand out of the ball by
        // 0.014, where an equal radius would leave it buried.
        m.Cylinder(GrenadeRadius * 1.05f, 0.08f, c.Light.Lighter(0.4f), sides: 7, bevel: 0).Glow(1.3f);
        m.Box(0.15f, 0.16f, 0.15f, c.Trim, 0).At(0, GrenadeRadius, 0);
    }

    /// <summary>
    /// The shoulders get a changed copy of the livery, with a lighter shell as accent and the
    /// accent as trim; the rest of the rig keeps the original colours.
    /// </summary>
    private static Rig Rig(Livery c) =>
        Biped
            .Body("Grenadier", c, girth: 1.05f)
            .SquareShoulders(c with { Accent = c.Shell.Lighter(0.1f), Trim = c.Accent }, 0.85f)
            .Dress(
                "Head",
                m =>
                {
                    m.Sphere(0.42f, c.Trim, sides: 8).Scale(1, 0.9f, 1).At(0, 0.28f, 0.04f).Gloss();
                    m.Cylinder(0.13f, 0.14f, c.Light, sides: 6, bevel: 0)
                        .AlongZ()
                        .Turn(-12, 20)
                        .At(0.18f, 0.36f, 0.37f)
                        .Mirror()
                        .Glow(1.3f);
                    m.Cone(0.13f, 0.32f, c.Frame, topRadius: 0.19f, sides: 6).AlongZ().Turn(22).At(0, 0.1f, 0.48f);
                }
            )
            .Dress(
                "Chest",
                m =>
                {
                    m.Box(1.4f, 0.6f, 0.55f, c.Frame).Taper(1.12f, 1.1f).At(0, 0.55f, -0.66f);
                    m.Box(1.6f, 0.1f, 0.66f, c.Trim, 0).At(0, 0.82f, -0.66f);
                    // Three spare grenades on the rack, at x = -0.52, 0 and 0.52. The caps in the
                    // next statement repeat with the same start and step, and sit 0.28 above the
                    // balls' centres, just clear of their radius of 0.26.
                    m.Sphere(0.26f, c.Accent, sides: 7).At(-0.52f, 1.02f, -0.68f).Repeat(3, 0.52f, 0, 0).Gloss();
                    m.Box(0.13f, 0.12f, 0.13f, c.Light.Lighter(0.4f), 0)
                        .At(-0.52f, 1.3f, -0.68f)
                        .Repeat(3, 0.52f, 0, 0)
                        .Glow();
                }
            )
            .Bone("Palm", "HandR", Biped.FromFist(0.2f, 0.16f));
}
