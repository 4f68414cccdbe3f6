/*
 * Exercises contact reporting with small listener components that record what they hear. `Fire`
 * builds a bullet from a trigger sphere that moves itself in the fixed step, and the tests step
 * the game and then read its list of hits. `Witness` records only the kind of event, which lets
 * one test follow a contact through changes of radius, activity, pose and scale. The layers must
 * be installed before bullets, enemies or pickups are placed.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Tests.Engine.Physics;

public class ContactTests
{
    [Fact]
    public void No_bullet_passes_a_wall_or_an_enemy_at_any_speed_or_frame_rate() =>
        Sandbox.Bare(static game =>
        {
            GameLayers.Install();
            Props.Wall(0, 12, 80, 0.05f, yaw: 10);
            // The different name makes a bullet that slipped through the first wall fail the name
            // check instead of passing as a hit.
            Props.Wall(0, 12.3f, 80, 0.05f, yaw: 10).Owner.Name = "Wall behind";
            Props.Enemy(0, 11);
            for (var shot = 0; shot < 300; shot++)
            {
                var ray = new Ray(new(Rng.Range(-3f, 3f), 1, 0), new(Rng.Range(-0.3f, 0.3f), 0, 1));
                // For a unit direction, the length of this cross product is the distance between
                // the bullet's line and the enemy's centre. Contact is due below 0.5 + 0.1 = 0.6,
                // the two radii together.
                var miss = Vector3.Cross(new Vector3(0, 1, 11) - ray.Origin, ray.Direction).Length();
                var bullet = Fire(ray, Rng.Range(10f, 900f));
                // Even 500 frames of 0.004 s give the slowest bullet 2 s, or 20 units, which is
                // enough to reach the wall.
                for (var frame = 0; frame < 500 && bullet.IsLive; frame++)
                    game.Step(frameSeconds: Rng.Range(0.004f, 0.1f));

                var (name, point) = Assert.Single(bullet.Hits);
                Assert.Equal(miss < 0.6f ? "Enemy" : "Wall", name);
                // Measures along the wall's normal from its middle plane. Less half the thickness,
                // 0.025, the gap must equal the bullet's radius of 0.1, so the position seen in
                // the callback is where it touched and not where the step would have ended.
                var offWall = Vector3.Dot(new Vector3(0, 1, 12) - point, Quaternion.FromYaw(10) * Vector3.Forward);
                var offEnemy = Vector3.Distance(point, new(0, 1, 11));
                Assert.Equal(0.1f, name == "Wall" ? offWall - 0.025f : offEnemy - 0.5f, 0.01f);
            }
        });

    [Fact]
    public void A_bullet_that_flies_on_meets_all_in_order_and_one_that_is_reused_does_not_sweep_its_jump() =>
        Sandbox.Bare(static game =>
        {
            GameLayers.Install();
            // The farther enemy is placed first, so that order of creation cannot pass for order
            // along the flight.
            Props.Enemy(0, 6, "Far");
            Props.Enemy(0, 3, "Near");
            Props.Place(new SphereShape { IsTrigger = true }, new(0, 1, 2), GameLayers.Pickup);
            var bullet = Fire(new Ray(Vector3.Up, Vector3.Forward), speed: 500);
            bullet.Pierces = true;
            game.Step(3);
            Assert.Equal(["Near", "Far"], bullet.Hits.Select(hit => hit.Name));

            bullet.Owner.Active = false;
            // At a speed of 500, 20 units are 0.04 s of fixed steps, so both enemies are passed
            // within very few steps.
            Assert.Equal(20, bullet.Position.Z, 0.01f);
            // The jump from z = 20 to -20 comes after reactivation and crosses both enemies.
            // Sweeping it would add hits to the two already recorded.
            bullet.Owner.Active = true;
            (bullet.Position, bullet.Speed) = (new(0, 1, -20), 1);
            game.Step(3);
            Assert.Equal(2, bullet.Hits.Count);
        });

    [Fact]
    public void A_bullet_is_drawn_at_an_even_pace_between_its_steps() =>
        Sandbox.Bare(static game =>
        {
            GameLayers.Install();
            var bullet = Fire(new Ray(Vector3.Up, Vector3.Forward), speed: 30);
            game.Step(5, 1f / 144);
            for (var frame = 0; frame < 100; frame++)
            {
                var before = bullet.Position.Z;
                game.Step(frameSeconds: 1f / 144);
                // The bullet moves itself only in fixed steps, yet the position read between
                // frames must advance by 30 / 144, about 0.208, each time.
                Assert.Equal(30f / 144, bullet.Position.Z - before, 0.002f);
            }
        });

    [Fact]
    public void Contacts_begin_stay_and_end_on_the_colliders_own_object() =>
        Sandbox.Bare(static game =>
        {
            var parent = Props.Place(new Witness(), Vector3.Zero);
            var child = parent.Owner.AddChild("Detector");
            var sphere = child.Add(new SphereShape { Radius = 5, IsTrigger = true });
            // Being disabled does not stop this listener from hearing contacts; the checks below
            // depend on that.
            var witness = child.Add(new Witness { Enabled = false });
            var enemy = Props.Enemy(0, 4);

            Assert.Equal("began", After(() => { }));
            Assert.Equal("stayed", After(() => { }));
            Assert.Equal("ended", After(() => sphere.Radius = 0));
            Assert.Equal("began", After(() => sphere.Radius = 5));
            // Switching off and on between two steps reports a new beginning, with neither an end
            // nor a stay.
            Assert.Equal("began", After(() => (child.Active, child.Active) = (false, true)));
            Assert.Equal("began", After(() => (enemy.Enabled, enemy.Enabled) = (false, true)));
            // The enemy's axis is now 6 away and its radius is 0.5, which leaves at least 5.5,
            // beyond the sphere's 5. Doubling the parent's scale then makes the reach 10.
            Assert.Equal("ended", After(() => parent.Position = new(0, 0, -2)));
            Assert.Equal("began", After(() => parent.Owner.LocalScale = new(2)));
            Assert.Equal("", After(enemy.Owner.Destroy));
            // This list is not cleared by `After`, so it covers the whole test: the parent hears
            // nothing of its child's contacts.
            Assert.Empty(parent.Heard);

            string After(Action change)
            {
                witness.Heard.Clear();
                change();
                // A frame of exactly one fixed step gives one round of contact reports per change.
                game.Step(frameSeconds: Clock.FixedDelta);
                return string.Join(' ', witness.Heard);
            }
        });

    private static Bullet Fire(Ray ray, float speed)
    {
        var shape = Props.Place(
            new SphereShape { Radius = 0.1f, IsTrigger = true },
            ray.Origin,
            GameLayers.PlayerBullet
        );
        shape.Owner.Forward = ray.Direction;
        return shape.Owner.Add(new Bullet { Speed = speed });
    }

    private sealed class Bullet : Component, IContactListener
    {
        public float Speed { get; set; }
        public bool Pierces { get; set; }
        public List<(string Name, Vector3 Point)> Hits { get; } = [];

        public void OnContactBegan(Collider other)
        {
            Hits.Add((other.Owner.Name, Position));
            // An ordinary bullet switches its object off at the first hit, which ends the firing
            // loop; a piercing one stays active.
            Owner.Active = Pierces;
        }

        protected override void OnFixedStep() => Position += Owner.Forward * Speed * Clock.Delta;
    }

    private sealed class Witness : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnContactBegan(Collider other) => Heard.Add("began");

        public void OnContactStayed(Collider other) => Heard.Add("stayed");

        public void OnContactEnded(Collider other) => Heard.Add("ended");
    }
}
