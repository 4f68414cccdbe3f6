/*
 * Pairs each kind of bullet behaviour with a mesh and a trail, and builds bullets from the pair. A
 * look is shared and does not change: Build makes a new object at each call, with a new behaviour
 * from Kind, while the mesh is used again. The meshes are variations on one teardrop, plain,
 * ringed or winged.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Bullets;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>What one class of gun fires. All are cyan, so that they are told from the enemies' at a glance.</summary>
internal sealed record BulletLook(Func<PlayerBulletBehavior> Kind, Mesh Mesh, float TrailWidth, float TrailSeconds)
{
    // Less than is drawn: the line of fire has no width, so a fat bullet would catch on corners that the gun ignores.
    private const float Radius = 0.1f;
    /// <summary>
    /// Enlarges the mesh and not the collision radius: a Bolt is drawn 0.19 * 1.3, or about 0.25,
    /// in radius, but hits with 0.1.
    /// </summary>
    private const float BodyScale = 1.3f;

    public static readonly BulletLook Bolt = new(() => new PistolBulletBehavior(), Drop(0.19f, 0.85f), 0.6f, 0.09f);
    public static readonly BulletLook Ray = new(() => new PistolBulletBehavior(), Drop(0.15f, 1.3f), 0.5f, 0.08f);
    public static readonly BulletLook Dart = new(() => new SMGBulletBehavior(), Drop(0.17f, 0.7f), 0.5f, 0.05f);
    public static readonly BulletLook Pellet = new(() => new SMGBulletBehavior(), Drop(0.17f, 0.42f), 0.45f, 0.06f);
    public static readonly BulletLook Orb = new(() => new RifleBulletBehavior(), Ringed(0.26f), 0.85f, 0.07f);
    public static readonly BulletLook Arrow = new(() => new RifleBulletBehavior(), Winged(0.4f, 0.9f), 0.6f, 0.06f);
    /// <summary>
    /// The two sniper looks keep their trails for 0.2 s and more, against 0.09 s at most for the
    /// others.
    /// </summary>
    public static readonly BulletLook Needle = new(() => new SniperBulletBehavior(), Drop(0.16f, 1.5f), 0.65f, 0.2f);
    public static readonly BulletLook Slug = new(() => new SniperBulletBehavior(), Winged(0.34f, 1.6f), 1.1f, 0.28f);

    public SceneObject Build()
    {
        var bullet = new SceneObject("Bullet") { Layer = GameLayers.PlayerBullet };
        var body = bullet.AddMesh(Mesh);
        (body.CastsShadow, body.IsInked, body.Owner.LocalScale) = (false, true, new Vector3(BodyScale));
        bullet.Add(Fx.BulletTrail(PlayerShot, TrailWidth, TrailSeconds));
        // A trigger, so that it reports what it touches without being pushed back by it.
        bullet.Add(new SphereShape { Radius = Radius, IsTrigger = true });
        bullet.Add(Kind());
        return bullet;
    }

    /// <summary>
    /// The origin is at the widest point, not the middle: a Bolt runs from -0.66 at its tail to
    /// 0.23 at its nose.
    /// </summary>
    private static Mesh Drop(float radius, float length) => new("Bullet", m => Teardrop(m, radius, length));

    private static Mesh Ringed(float radius) =>
        new(
            "Ringed Bullet",
            m =>
            {
                Teardrop(m, radius, radius * 2.6f);
                // Starts at one and a half radii, which leaves a gap of half a radius round the
                // drop.
                m.Ring(radius * 1.5f, radius * 1.95f, PlayerShot, 10).Glow();
            }
        );

    private static Mesh Winged(float span, float length) =>
        new(
            "Winged Bullet",
            m =>
            {
                // The drop takes 0.42 of the span, so that more than half of each wing shows
                // beside it.
                Teardrop(m, span * 0.42f, length);
                m.Polygon([(0, 0.4f), (span, -0.35f), (0, -0.1f), (-span, -0.35f)], PlayerShot).Glow(1.2f);
            }
        );

    /// <summary>White-hot at its round nose and cyan down its tail.</summary>
    private static void Teardrop(MeshBuilder m, float radius, float length) =>
        m.Lathe([(0, radius - length), (radius, 0), (radius * 0.7f, radius * 0.8f), (0, radius * 1.2f)], PlayerShot, 7)
            .FadeTo(PlayerShot.Lighter(0.45f))
            .AlongZ()
            .Glow(1.05f);
}
