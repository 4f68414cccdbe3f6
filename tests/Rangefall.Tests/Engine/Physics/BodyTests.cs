/*
 * Drops, blasts and throws bodies in a bare sandbox, lets game time pass, and then checks where
 * they are. The expected heights follow from the shapes' own thickness or radius, so changing a
 * size means changing the matching number. Tolerances leave room for the solver and for the
 * division of time into steps.
 */
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Tests.Engine.Physics;

public class BodyTests
{
    [Fact]
    public void Blasted_parts_scatter_stay_within_the_walls_and_lie_flat_within_two_seconds() =>
        Sandbox.Bare(static game =>
        {
            GameLayers.Install();
            // Five times the height keeps parts from flying over the wall, towards which the blast
            // from z = -1 drives them.
            Props.Wall(0, 2, 40, 0.2f).Owner.LocalScale = new(1, 5, 1);

            // A chain of bones, of which the last comes loose first.
            List<Body> parts = [];
            var bone = World.Add(new SceneObject("Robot") { LocalPosition = Vector3.Up });
            for (var i = 0; i < 40; i++)
            {
                bone = bone.AddChild("Part", Vector3.Up * 0.05f);
                bone.Layer = GameLayers.Ragdoll;
                bone.Add<Collider>(
                    i % 2 == 0
                        ? new BoxShape { Size = new(0.6f, 0.9f, 0.3f), Centre = -Vector3.Up * 0.4f }
                        : new CapsuleShape { Radius = 0.15f, Height = 1 }
                );
                // Inserting at the front makes the loop below release a child before its parent,
                // while the rest of the chain is still kinematic.
                parts.Insert(0, bone.Add(new Body { IsKinematic = true }));
            }

            foreach (var part in parts)
            {
                part.IsKinematic = false;
                part.Blast(7000, new(0, 1, -1), 100);
            }

            game.Wait(2);
            var shapes = parts.ConvertAll(part => part.Owner.Get<Collider>().Volume);
            // A box 0.3 thick lying flat and a capsule of radius 0.15 both have their centre 0.15
            // above the floor, so one height fits both kinds.
            Assert.All(shapes, shape => Assert.Equal(0.15f, shape.Centre.Y, 0.03f));
            Assert.All(shapes, shape => Assert.True(shape.Centre.Z < 2 && shape.Centre.Length() < 9));
            Assert.True(shapes.Max(shape => shape.Centre.X) - shapes.Min(shape => shape.Centre.X) > 3);
            game.Wait(1);
            Assert.All(parts, part => Assert.True(part.IsAsleep));
        });

    [Fact]
    public void A_solid_body_bounces_off_the_floor_and_a_weightless_trigger_flies_straight_through_it() =>
        Sandbox.Bare(static game =>
        {
            var grenade = Props.Place(new SphereShape { Radius = 0.2f }, new(0, 0.1f, 0)).Owner;
            var missile = Props.Place(new SphereShape { IsTrigger = true }, new(5, 1, 0)).Owner;
            grenade.Add(new Body { Velocity = new(0, -10, 8) });
            missile.Add(new Body { HasGravity = false, Velocity = new(0, -10, 8) });

            game.Wait(0.15f);
            // Resting height is 0.2, so 0.3 or more after falling at 10 per second proves a
            // bounce.
            Assert.InRange(grenade.Position.Y, 0.3f, 1);
            game.Wait(0.85f);
            Assert.Equal(0.2f, grenade.Position.Y, 0.001f);
            // Without gravity, one second takes it from y = 1 to 1 - 10 = -9 and from z = 0 to 8.
            Near.Equal(new(5, -9, 8), missile.Position, 0.4f);
        });
}
