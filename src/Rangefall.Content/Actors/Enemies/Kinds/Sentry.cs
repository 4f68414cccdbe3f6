/*
 * Builds a turret that stays in place and fires two pairs of barrels, one after the other. Its rig
 * keeps aiming apart from animation: Head is an empty bone that the agent and the behaviour's gun
 * transform use, while Housing beneath it takes the sway and recoil from the clips. With returns a
 * factory that builds on the shared model, fixes the agent's role, arms four muzzles and hands
 * them to the behaviour. Clip and behaviour must agree on the time between the pairs, so both rest
 * on the behaviour's constant.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Turret;

namespace Quenta.Rangefall.Content.Actors.Enemies.Kinds;

/// <summary>The turret: a squat head with two pairs of barrels, bolted to the floor.</summary>
public static class Sentry
{
    private const float VolleySeconds = 1.9f;
    /// <summary>
    /// A share of the clip: 0.4 of 1.9 s puts the first pair's shot at 0.76 s.
    /// </summary>
    private const float UpperPhase = 0.4f;
    /// <summary>
    /// Turns a delay in seconds into a share of the clip. A delay of 0.19 s, for instance, would
    /// add 0.1 and give 0.5. Because of the division, a change to VolleySeconds leaves the delay in
    /// seconds as it was.
    /// </summary>
    private const float LowerPhase = UpperPhase + TurretEnemyBehavior.SecondsBetweenPairs / VolleySeconds;

    // The bullets leave low and parallel to the line from here to the robot's feet: any higher, and they would dive
    // into the floor.
    private const float PivotHeight = 0.22f;

    /// <summary>
    /// Hung from the root and not from Head, so the smoke keeps its place whichever way the gun
    /// faces.
    /// </summary>
    private static readonly ParticleLayer[] Burning =
    [
        .. Fx.Fumes(0.5f, rate: 4),
        .. Fx.Sparks(ActorPalette.Yellow, 0.6f, count: 3).Looped(0.9f),
    ];

    /// <summary>
    /// Raises a single Hit, for the upper pair; the lower pair has a recoil at its own phase but no
    /// event. The charge glow is on the upper muzzles alone. The barrels slide straight back
    /// without tilting, and the housing behind them gives a shorter kick.
    /// </summary>
    private static readonly Clip Volley = Clip.Once(VolleySeconds)
        .Charging("Up1", 0, UpperPhase, radius: 0.22f)
        .Charging("Up2", 0, UpperPhase, radius: 0.22f)
        .Recoil("Upper", UpperPhase, 0.16f, back: 0.35f, degrees: 0)
        .Recoil("Lower", LowerPhase, 0.16f, back: 0.35f, degrees: 0)
        .Recoil("Housing", UpperPhase, 0.3f, back: 0.12f, degrees: 4)
        .Event(UpperPhase, EnemyCallbackType.Hit)
        .Event(1, EnemyCallbackType.HitFinish);

    /// <summary>
    /// Sway and volley share the base layer, so the idle sway gives way to an attack. The radar has
    /// an additive layer to itself and goes on turning meanwhile.
    /// </summary>
    private static readonly EnemyModel Model = new(
        Rig(ActorPalette.RedEnemy),
        Rig(ActorPalette.Elite)
            .Dress(
                "Housing",
                m =>
                    m.Profile([(0.5f, 0), (0, 0.3f), (-0.85f, 0.6f), (-0.5f, 0)], 0.1f, ActorPalette.Gold, 0)
                        .Turn(0, 0, -25)
                        .At(0.62f, 0.95f, 0)
                        .Mirror()
            ),
        new AnimationGraph(
            AnimationLayer
                .Base(Clip.Loop(4).Swing("Housing", yaw: 14))
                .Action("Attack", Volley, When.Fired(EnemyParameters.Attack)),
            AnimationLayer.Additive("Radar", Clip.Loop(1.6f).Spin("Radar", yaw: 360))
        )
    )
    {
        Radius = 1,
        Height = 2.1f,
        Limbs =
        [
            new("Radar", new(0.7f, 0.3f, 0.3f)),
            new("Upper", new(0.8f, 0.25f, 1), new(0, 0, 0.5f)),
            new("Lower", new(0.8f, 0.25f, 1), new(0, 0, 0.5f)),
        ],
    };

    public static Func<SceneObject> With(GunRow gun) =>
        () =>
        {
            var enemy = new EnemyBuilder(Model, agentBone: "Head");
            enemy.Agent.Role = AgentRole.Fixed;
            return enemy.Finish(
                new TurretEnemyBehavior
                {
                    parts = enemy.Parts,
                    bulletPrefab = EnemyBullets.Pellet,
                    bulletSpeed = gun.BulletSpeed,
                    shootPointUp1 = Armed("Up1"),
                    shootPointUp2 = Armed("Up2"),
                    shootPointDown1 = Armed("Down1"),
                    shootPointDown2 = Armed("Down2"),
                    gunTransform = enemy["Head"],
                    deadFX = enemy.Root.AddParticles("Fumes", Burning, Vector3.Up),
                },
                new TurretStateMachine()
            );

            // Looks up a shoot point and also puts a flash on it, so call it once for each muzzle.
            // The flash itself is not passed on, because this behaviour is given bones and no
            // particle for its guns.
            SceneObject Armed(string muzzle)
            {
                enemy.Flash(muzzle, EnemyBullets.SmallFlash);
                return enemy[muzzle];
            }
        };

    private static Rig Rig(Livery c) =>
        new Rig("Sentry")
            .Bone(
                "Base",
                null,
                default,
                m =>
                {
                    m.Cone(1.05f, 0.26f, c.Frame, topRadius: 0.85f, sides: 8).Standing();
                    m.Ring(0.68f, 0.78f, c.Light, sides: 16).At(0, 0.27f, 0).Glow(0.8f);
                    // One foot is built along z, turned by 45 degrees and set round the base four
                    // times, so the feet stand on the diagonals: 45, 135, 225 and 315 degrees.
                    m.Group(foot =>
                        {
                            foot.Profile([(0.7f, 0), (1.5f, 0), (1.45f, 0.14f), (0.7f, 0.34f)], 0.44f, c.Trim, 0);
                            foot.Box(0.48f, 0.2f, 0.2f, c.Accent, 0).At(0, 0.11f, 1.36f);
                        })
                        .Turn(0, 45)
                        .Around(4);
                }
            )
            .Bone("Head", "Base", new(0, PivotHeight, 0))
            .Bone(
                "Housing",
                "Head",
                default,
                m =>
                {
                    m.Box(1.15f, 1, 1.25f, c.Shell, 0.16f).Taper(0.85f, 0.8f).At(0, 0.6f, -0.05f).Gloss();
                    m.Box(0.8f, 0.16f, 1, c.Accent, 0.06f).TaperFront(0.7f, 1).At(0, 1.14f, -0.02f).Gloss();
                    m.Cylinder(0.4f, 0.32f, c.Accent, sides: 8).AlongX().At(0.68f, 0.6f, -0.15f).Mirror().Gloss();
                    m.Box(0.5f, 0.13f, 0.14f, c.Light, 0).At(0, 0.98f, 0.44f).Glow(1.4f);
                }
            )
            .Bone(
                "Radar",
                "Housing",
                new(0, 1.22f, -0.25f),
                m =>
                {
                    m.Box(0.1f, 0.25f, 0.1f, c.Frame, 0).Standing();
                    m.Tube(0.3f, 0.37f, 0.24f, c.Trim, sides: 4, degrees: 130).At(0, 0.3f, -0.3f);
                }
            )
            .Bone("Upper", "Housing", new(0, 0.68f, 0.4f), m => Barrels(m, c, 0.95f))
            .Bone("Lower", "Housing", new(0, 0.34f, 0.4f), m => Barrels(m, c, 1.15f))
            .Muzzle("Up1", "Upper", new(-0.27f, 0, 0.98f))
            .Muzzle("Up2", "Upper", new(0.27f, 0, 0.98f))
            .Bone("Down1", "Lower", new(-0.27f, 0, 1.15f))
            .Bone("Down2", "Lower", new(0.27f, 0, 1.15f));

    /// <summary>
    /// Makes one barrel at x 0.27 and mirrors it to -0.27. The muzzle bones in Rig repeat that
    /// spacing and carry their own z, 0.98 for the upper pair and 1.15 for the lower, so a new
    /// length or spacing has to be copied there by hand.
    /// </summary>
    private static void Barrels(MeshBuilder m, Livery c, float length)
    {
        m.Rod(new(0.27f, 0, 0), new(0.27f, 0, length), 0.11f, c.Trim.Lighter(0.2f), sides: 6).Mirror().Gloss();
        m.Cylinder(0.15f, 0.18f, c.Frame, sides: 6, bevel: 0).AlongZ().At(0.27f, 0, length - 0.08f).Mirror();
    }
}
