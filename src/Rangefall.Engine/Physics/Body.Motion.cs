/*
 * Works out one fixed step of a body's motion: gravity and spin, flight up to the first wall, then
 * the floor at y = 0, where a slow body topples flat and falls asleep. Advance leaves the new pose
 * in nextPose, while Velocity, Spin and IsAsleep change at once. Fly comes before MeetFloor, which
 * goes by the velocity that a wall bounce may have changed. Without a live, solid collider the
 * body meets neither walls nor floor.
 */
namespace Quenta.Rangefall.Engine.Physics;

public sealed partial class Body
{
    /// <summary>A slower landing does not bounce.</summary>
    private const float SoftLandingSpeed = 2;

    private const float ToppleDegreesPerSecond = 300;
    private const float SpinKeptOnFloor = 0.7f;
    private const float WallGap = 0.002f;

    private (Vector3 Position, Quaternion Rotation) nextPose;

    private void Advance()
    {
        nextPose = (Position, Owner.Rotation);
        if (IsAsleep)
            return;

        if (HasGravity)
            Velocity -= Vector3.Up * Gravity * Clock.FixedDelta;

        var turned = Quaternion.Normalize(
            Quaternion.Around(Spin, Spin.Length() * Clock.FixedDelta) * nextPose.Rotation
        );
        if (Owner.Find<Collider>() is not { IsLive: true, IsTrigger: false } collider)
        {
            nextPose = (Position + Velocity * Clock.FixedDelta, turned);
            return;
        }

        // The body tumbles about the middle of its shape, not about the joint that it hung from.
        var shape = collider.Volume;
        // The body's origin as seen from the shape's middle, in the shape's own frame, so that the
        // new rotation can carry it round to its new place.
        var toOrigin = Quaternion.Conjugate(shape.Rotation) * (Position - shape.Centre);
        shape = MeetFloor(shape with { Centre = Fly(shape), Rotation = turned });
        nextPose = (shape.Centre + shape.Rotation * toOrigin, shape.Rotation);
    }

    /// <summary>Where the shape's centre gets to in this step, stopping at the first wall.</summary>
    private Vector3 Fly(in Volume shape)
    {
        var way = new Ray(shape.Centre, Velocity);
        var length = Velocity.Length() * Clock.FixedDelta;
        var reach = new Vector3(length + shape.InnerRadius);
        ColliderGrid.Collect(shape.Centre - reach, shape.Centre + reach, CollisionRules.MetBy(Owner.Layer), Nearby);

        var wall = Vector3.Zero;
        // Each hit shortens length, the limit for the next cast, so the nearest wall is the one
        // left. A wall that the body already moves away from does not count.
        foreach (var other in Nearby)
        {
            // A part that starts deep in a wall has no side to bounce to, and must be free to fall out.
            if (
                !other.IsTrigger
                && other.Owner.Find<Body>() is null
                && other.Volume.FromCore(shape.Centre) != Vector3.Zero
                && other.Volume.Cast(way, shape.InnerRadius, length, out var distance, out var normal)
                && Vector3.Dot(normal, way.Direction) < 0
            )
                (length, wall) = (distance, normal);
        }

        if (wall != Vector3.Zero)
            Bounce(wall);

        return way.At(length) + wall * WallGap;
    }

    private Volume MeetFloor(Volume shape)
    {
        if (shape.Centre.Y > shape.Extent.Y)
            return shape;

        if (Velocity.Y < 0)
            Bounce(Vector3.Up);

        // Exactly zero after a soft landing, as Bounce takes out the whole downward part; a body
        // that bounced is still rising and does not topple yet.
        if (Velocity.Y == 0)
        {
            var flat = LyingFlat(shape);
            shape = shape with
            {
                Rotation = Quaternion.Approach(shape.Rotation, flat, ToppleDegreesPerSecond * Clock.FixedDelta),
            };
            IsAsleep = Velocity == Vector3.Zero && shape.Rotation == flat && Spin.Length() < 1;
        }

        return shape with
        {
            Centre = shape.Centre with { Y = shape.Extent.Y },
        };
    }

    private void Bounce(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        // A harder impact takes more off the slide. With velocity (3, -4, 0), an upward normal and
        // friction 0.5, impact is 4 and the slide drops from 3 to 1.
        var sliding = Vector3.Approach(Velocity + normal * impact, Vector3.Zero, impact * Friction);
        Velocity = sliding + normal * (impact > SoftLandingSpeed ? impact * Bounciness : 0);
        // Resting under gravity is a contact in every step, so a spin of 10 falls below the 1 that
        // sleep asks for after seven.
        Spin *= SpinKeptOnFloor;
    }

    /// <summary>The nearest rotation in which the shape lies on its broadest side.</summary>
    private static Quaternion LyingFlat(in Volume shape)
    {
        if (shape.HalfSize == Vector3.Zero)
            return shape.Rotation;

        var up = Vector3.Zero;
        var thinnest = shape.InnerRadius - shape.Radius;
        for (var i = 0; i < 3; i++)
        {
            var axis = shape.Axis(i);
            // Sides nearly as thin as the thinnest also qualify, and the most upright wins: of
            // half sizes 0.1, 0.12 and 0.5 the first two do. The comparison lets a level axis
            // through, or up could stay zero.
            if (shape.HalfSize[i] <= thinnest * 1.25f + 1e-3f && MathF.Abs(axis.Y) >= up.Y)
                up = axis.Y < 0 ? -axis : axis;
        }

        return Quaternion.Normalize(Quaternion.Between(up, Vector3.Up) * shape.Rotation);
    }
}
