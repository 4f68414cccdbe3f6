/*
 * Builds the templates for enemy shots, along with their muzzle flashes. Glowing makes balls lit
 * by particles, and Streaking makes shaped meshes that draw a trail. Both start from Trigger,
 * whose sphere decides what is hit, and then call AddBody for a look that is scaled apart from
 * that sphere.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>What the enemies fire. All of it is one hot colour, which means "dodge" and nothing else.</summary>
public static class EnemyBullets
{
    /// <summary>
    /// Trails are 2.2 times the hit radius wide up to this limit: a bolt gets 0.55, while the wave
    /// would get 1.54 and is held to 0.6.
    /// </summary>
    private const float WidestTrail = 0.6f;

    /// <summary>A shot looks larger than it is, so that a near miss is always a miss.</summary>
    private const float BallOversize = 1.35f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this colour must stay above the layers and
    /// flashes that read it, and the layers and meshes above the templates that are passed them.
    /// Moved below, they would be read while still unset.
    /// </summary>
    private static readonly Color Hot = ActorPalette.EnemyShot;
    private static readonly ParticleLayer[] BallLayers = Fx.EnergyBall(Hot, 1);
    private static readonly ParticleLayer[] BigBallLayers = Fx.EnergyBall(Hot, 1.3f);

    private static readonly Mesh BallMesh = new("Enemy Ball", m => m.Sphere(1, Hot, sides: 8).Glow(1.5f));

    private static readonly Mesh BoltMesh = new(
        "Enemy Bolt",
        m =>
        {
            // Drawn upright, then laid along z. The widest point is at 0.08, between ends at -0.5
            // and 0.36, which gives a long tail and a short nose.
            m.Lathe([(0, -0.5f), (0.2f, 0.08f), (0.15f, 0.27f), (0, 0.36f)], Hot, sides: 7).AlongZ().Glow(1.3f);
            // The pale core is raised until its top, at 0.24, breaks through the outer shape's
            // 0.2. Left in the middle it would be buried.
            m.Lathe([(0, -0.2f), (0.1f, 0.1f), (0, 0.27f)], Hot.Lighter(0.85f), sides: 5)
                .AlongZ()
                .At(0, 0.14f, 0)
                .Glow();
        }
    );

    private static readonly Mesh WaveMesh = new(
        "Enemy Wave",
        m =>
        {
            // Each arc's centre is set back further than the last, so the outer edges follow one
            // another at 0.4, -0.2 and -0.68 along z.
            m.Ring(0.95f, 1.3f, Hot, sides: 8, degrees: 110, edge: Hot.Lighter(0.75f)).At(0, 0, -0.9f).Glow(1.5f);
            m.Ring(0.75f, 0.95f, Hot, sides: 6, degrees: 95).At(0, 0, -1.15f).Glow(1.2f);
            m.Ring(0.5f, 0.62f, Hot, sides: 5, degrees: 85).At(0, 0, -1.3f).Glow();
        }
    );

    public static ParticleLayer[] SmallFlash { get; } = Fx.MuzzleFlash(Hot, 0.85f);
    public static ParticleLayer[] BigFlash { get; } = Fx.MuzzleFlash(Hot, 1.35f);

    public static Template Ball { get; } = Glowing("Enemy Ball", 0.28f, BallLayers);
    public static Template BigBall { get; } = Glowing("Enemy Big Ball", 0.38f, BigBallLayers);
    public static Template Bolt { get; } =
        Streaking("Enemy Bolt", 0.25f, BoltMesh, new(1.5f, 1.5f, 1.3f), trailSeconds: 0.13f);
    public static Template Pellet { get; } =
        Streaking("Enemy Pellet", 0.2f, BoltMesh, new(1.35f, 1.35f, 0.85f), trailSeconds: 0.09f);
    /// <summary>
    /// The bolt's mesh again, stretched to about 2.06 units long against the bolt's 1.12. The
    /// sphere that hits is the same size for both.
    /// </summary>
    public static Template Lance { get; } =
        Streaking("Enemy Lance", 0.25f, BoltMesh, new(1.4f, 1.4f, 2.4f), trailSeconds: 0.16f);
    public static Template Wave { get; } = Streaking("Enemy Wave", 0.7f, WaveMesh, new(1.25f), trailSeconds: 0.14f);

    private static Template Glowing(string name, float radius, ParticleLayer[] layers) =>
        new(
            name,
            () =>
            {
                var root = Trigger(radius);
                // The mesh has a radius of 1, so the scale is the radius seen: 0.28 becomes about
                // 0.38.
                AddBody(root, BallMesh, new Vector3(radius * BallOversize));
                root.Add(new EnemyBulletBehavior { bulletSFX = root.AddParticles("Light", layers) });
                return root;
            }
        );

    private static Template Streaking(string name, float radius, Mesh mesh, Vector3 scale, float trailSeconds) =>
        new(
            name,
            () =>
            {
                var root = Trigger(radius);
                AddBody(root, mesh, scale);
                var trail = root.AddChild("Trail")
                    .Add(Fx.BulletTrail(Hot, MathF.Min(radius * 2.2f, WidestTrail), trailSeconds));
                // Streaking shots set isOldBullet and hand over a trail, where glowing ones hand
                // over their particles.
                root.Add(new EnemyBulletBehavior { isOldBullet = true, trailRenderer = trail });
                return root;
            }
        );

    // The dark line keeps it plain to see on pale concrete and over lava alike.
    private static void AddBody(SceneObject bullet, Mesh mesh, Vector3 scale)
    {
        // The scale goes on the mesh's owner and not on the bullet, so that it leaves the hit
        // radius alone.
        var view = bullet.AddMesh(mesh, Vector3.Zero, Surface.Unlit);
        (view.Owner.LocalScale, view.IsInked) = (scale, true);
    }

    /// <summary>
    /// Add returns the shape, so Owner leads back to the new object.
    /// </summary>
    private static SceneObject Trigger(float radius) =>
        new SceneObject("Bullet") { Layer = GameLayers.EnemyBullet }
            .Add(new SphereShape { Radius = radius, IsTrigger = true })
            .Owner;
}
