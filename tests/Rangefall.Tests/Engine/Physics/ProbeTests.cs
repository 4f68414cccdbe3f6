/*
 * Checks ray casts, overlap queries and the volume test beneath them, by known distances and by
 * comparing one query with another. The scene tests place colliders and query them without
 * stepping the game, so they also require that queries see moves and removals at once. The last
 * test needs no scene and compares volumes directly.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Tests.Engine.Physics;

public class ProbeTests
{
    [Fact]
    public void A_ray_gives_the_nearest_surface_that_it_may_see_as_things_stand_now() =>
        Sandbox.Bare(static _ =>
        {
            GameLayers.Install();
            // The ray starts inside this capsule and passes through the pickup behind it, yet the
            // first hit must be the enemy.
            Props.Place(CapsuleShape.Standing(0.5f, 3), Vector3.Zero, GameLayers.Player);
            Props.Place(new SphereShape { IsTrigger = true }, new(0, 1, 2), GameLayers.Pickup);
            var enemy = Props.Enemy(0, 5);
            var wall = Props.Wall(0, 200, 10, 2, yaw: 45);
            var ray = new Ray(Vector3.Up, Vector3.Forward);

            Assert.True(Probe.Cast(ray, 300, out var hit));
            Assert.Equal(enemy, hit.Collider);
            // The enemy's centre is at 5 and its radius is 0.5, so a range of 4.4 falls just
            // short.
            Assert.Equal(4.5f, hit.Distance, 0.001f);
            Assert.False(Probe.Cast(ray, 4.4f, out hit));

            enemy.Position = new(9, 0, 5);
            Assert.True(Probe.Cast(ray, float.PositiveInfinity, out hit));
            // The wall is 2 thick, so its face is 1 from the centre along the normal. Turned by 45
            // degrees, the ray meets it 1 / cos 45° = √2 before z = 200.
            Assert.Equal(200 - MathF.Sqrt(2), hit.Point.Z, 0.001f);
            Assert.True(Vector3.AngleBetween(hit.Normal, -wall.Owner.Forward) < 0.1f);

            wall.Owner.Destroy();
            Assert.False(Probe.Cast(ray, 300, out hit));
        });

    [Fact]
    public void Rays_agree_with_a_march_of_tiny_overlaps_through_random_shapes() =>
        Sandbox.Bare(static _ =>
        {
            for (var i = 0; i < 90; i++)
                Props.Place(RandomShape(), Rng.InsideUnitSphere * 14).Owner.Angles = Rng.InsideUnitSphere * 180;

            List<Collider> around = [];
            List<Collider> found = [];
            for (var i = 0; i < 300; i++)
            {
                var ray = new Ray(Rng.InsideUnitSphere * 14, Rng.OnUnitSphere);
                var isHit = Probe.Cast(ray, 20, out var hit);
                // Shapes that already hold the ray's origin are not expected as hits, so the march
                // below leaves them out.
                Probe.Overlap(ray.Origin, 0.001f, around);
                // The march stops 0.01 short of the hit, or covers the full 20 after a miss. A
                // shape found on the way is one the cast overlooked.
                for (var distance = 0f; distance < (isHit ? hit.Distance - 0.01f : 20); distance += 0.05f)
                {
                    Probe.Overlap(ray.At(distance), 0, found);
                    Assert.Empty(found.Except(around));
                }

                Probe.Overlap(hit.Point, 0.002f, found);
                Assert.True(!isHit || found.Contains(hit.Collider));
            }
        });

    /// <summary>
    /// The half extents are 1, so unturned boxes touch at 1 + 1 = 2. Turned by 45 degrees, a corner
    /// reaches √2 and they touch at about 2.414. The distances lie just either side of these
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(0, 1.95f, true)]
    [InlineData(0, 2.05f, false)]
    [InlineData(45, 2.35f, true)]
    [InlineData(45, 2.45f, false)]
    public void Boxes_and_capsules_overlap_a_turned_box_exactly(float yaw, float distance, bool overlaps)
    {
        var box = new Volume(Vector3.Zero, Quaternion.FromYaw(yaw), Vector3.One, 0);
        var other = new Volume(Vector3.Right * distance, Quaternion.Identity, Vector3.One, 0);
        // Lying along z from -1 to 7 with radius 1, the capsule turns its straight side to the
        // box, so the same limits apply.
        var lyingCapsule = new Volume(new(distance, 0, 3), Quaternion.FromAngles(90, 0, 0), Vector3.Up * 4, 1);

        Assert.Equal(overlaps, box.Overlaps(other));
        Assert.Equal(overlaps, lyingCapsule.Overlaps(box));
    }

    private static Collider RandomShape() =>
        Rng.Range(0, 3) switch
        {
            0 => new SphereShape { Radius = Rng.Range(0.2f, 2) },
            1 => new CapsuleShape { Radius = Rng.Range(0.2f, 1), Height = Rng.Range(1f, 8) },
            _ => new BoxShape { Size = new(Rng.Range(0.1f, 9), Rng.Range(1f, 4), Rng.Range(0.1f, 3)) },
        };
}
