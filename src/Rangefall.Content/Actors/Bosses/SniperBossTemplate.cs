/*
 * Builds the sniper bosses and the bullet they fire. With takes a model and a checked table row
 * and returns a function that assembles one boss per call: EnemyBuilder makes the body, the gun's
 * point and laser segments are hung under its root, and Finish joins them to the behaviour and its
 * state machine. The bullet, laser mesh and particle layers are static and shared by all of these
 * bosses.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Bosses.Sniper;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Builds the bosses whose shots bounce.</summary>
public static class SniperBossTemplate
{
    private const float BulletRadius = 0.4f;
    private const float LaserThickness = 0.17f;

    /// <summary>Of the body, wherever it has landed once its legs have flown.</summary>
    private const float WreckRadius = 1.2f;

    /// <summary>The loose pieces of an enemy are held still this long after its death.</summary>
    private const float PiecesLandSeconds = 2.1f;

    /// <summary>
    /// One unit along each side, so that the scale of a segment is its size in units. It is white,
    /// as the colours of the two aiming stages are given to the behaviour.
    /// </summary>
    private static readonly Mesh Laser = new("Boss Laser", m => m.Box(1, 1, 1, Color.White, bevel: 0).Glow(1.2f));
    private static readonly ParticleLayer[] Aura = Fx.Aura(Fire, 1.7f);
    /// <summary>
    /// Flash and smoke are joined in one array, so that a single effect plays both on each shot.
    /// </summary>
    private static readonly ParticleLayer[] Flash = [.. Fx.MuzzleFlash(EnemyShot, 2.6f), .. Fx.Smoke(0.7f, Steel)];
    private static readonly ParticleLayer[] Ball = Fx.EnergyBall(EnemyShot, 1.5f);

    private static readonly Template Bullet = new(
        "Boss Sniper Bullet",
        () =>
        {
            var root = new SceneObject("Bullet") { Layer = GameLayers.EnemyBullet };
            // A trigger reports what it touches without pushing it.
            root.Add(new SphereShape { Radius = BulletRadius, IsTrigger = true });
            root.AddParticles("Light", Ball, playsWhenEnabled: true);
            // The trail has a child of its own, made first because the behaviour needs a reference
            // to it.
            var trail = root.AddChild("Trail").Add(Fx.BulletTrail(EnemyShot, width: 1.1f, seconds: 0.3f));
            return root.Add(new BossSniperBulletBehavior { isOldBullet = true, trailRenderer = trail }).Owner;
        }
    );

    /// <summary>
    /// Nothing is built until the returned function runs. Each call makes a new boss, while the
    /// model and the row are shared between calls.
    /// </summary>
    public static Func<SceneObject> With(EnemyModel model, BossSniperRow row) =>
        () =>
        {
            var boss = new EnemyBuilder(model)
            {
                HasHealthBar = false,
                WreckTint = Scorched,
                SettlesAfter = PiecesLandSeconds,
            };
            var root = boss.Root;

            // It steps over the robot, which could otherwise stand on a post and keep it from ever shooting.
            boss.Agent.Radius = 0;
            boss.Block(Vector3.Zero, WreckRadius, piece: "Body");

            // Inside the gun and within the boss's own bulk, so that it never fires from the far side of a wall.
            var breech = root.AddChild("Shooting Point", new Vector3(0, StriderModel.AimHeight * model.Scale, 0.5f));
            // A shot with n bounces has n + 1 straight stretches, so the laser needs one segment
            // more than the row's Bounces: 0 gives 1 and 3 gives 4. The collision mask holds
            // obstacles and the player only, so the boss's own body is not in it.
            return boss.Finish(
                new BossSniperBehavior
                {
                    parts = boss.Parts,
                    bulletPrefab = Bullet,
                    bulletSpeed = row.BulletSpeed,
                    shootingPoint = breech,
                    gunFireParticle = boss.Flash("Muzzle", Flash),
                    deathParticle = root.AddParticles("Shattering", BossEffects.Shattering),
                    auraParticle = root.AddParticles("Aura", Aura, playsWhenEnabled: true).Owner,
                    collisionLayer = Layers.MaskOf(GameLayers.Obstacle, GameLayers.Player),
                    laserRenderers = [.. Enumerable.Range(0, row.Bounces + 1).Select(_ => Segment(root))],
                    laserThickness = LaserThickness,
                    yellowLaserColor = Yellow,
                    redLaserColor = Danger,
                    YellowLaserAinimgDuration = row.YellowAimingDuration,
                    RedLaserAimingDuration = row.RedAimingDuration,
                    CanAimDuringRedLaserStage = row.CanAimDuringRedLaserStage,
                },
                new BossSniperStateMachine()
            );
        };

    /// <summary>
    /// Each segment is an object of its own, so that it can be placed and stretched apart from the
    /// others. It is unlit and casts no shadow, as a beam of light would.
    /// </summary>
    private static MeshView Segment(SceneObject root) =>
        root.AddChild("Laser").Add(new MeshView(Laser) { Surface = Surface.Unlit, CastsShadow = false });
}
