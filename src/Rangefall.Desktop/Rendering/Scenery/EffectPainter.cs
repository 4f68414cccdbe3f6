/*
 * Each frame's effects are drawn in two passes, the floor's and then the air's. Both start with
 * Begin, which sets the driver's state and the view fields that the Add methods read, then gather
 * quads in the shared batch and flush them. Every quad goes through AddStrip, whether it comes
 * from a particle here or from a ribbon. The atlas and the program belong to this class, but the
 * batch is only borrowed.
 */
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Desktop.Rendering.Scenery;

/// <summary>Turns particles, trails and lines into quads.</summary>
internal sealed partial class EffectPainter(QuadBatch quads) : IDisposable
{
    // Above the markings that content lays on the floor.
    private const float FloorClearance = 0.06f;

    private readonly EffectAtlas atlas = new();
    private readonly GpuProgram program = new("quad.vert", "quad-effect.frag");
    private SceneView view;
    private Vector3 viewRight;
    private Vector3 viewUp;

    /// <summary>Draws what lies on the floor, which goes under everything else that is blended.</summary>
    public void DrawOnFloor(List<Drawable> effects, in SceneView from)
    {
        Begin(from);
        foreach (var effect in effects)
        {
            if (effect is ParticleEmitter emitter)
                Add(emitter, onFloor: true);
        }

        quads.Flush();
    }

    public void DrawInAir(List<Drawable> effects, in SceneView from)
    {
        Begin(from);
        foreach (var effect in effects)
        {
            if (effect is TrailView trail)
                Add(trail);
            else if (effect is LineView line)
                Add(line);
        }

        // Nothing here writes depth, so order alone decides what covers what: particles come
        // second to blend over trails and lines.
        foreach (var effect in effects)
        {
            if (effect is ParticleEmitter emitter)
                Add(emitter, onFloor: false);
        }

        quads.Flush();
    }

    public void Dispose()
    {
        atlas.Dispose();
        program.Dispose();
    }

    private void Begin(in SceneView from)
    {
        (view, viewRight, viewUp) = (from, from.Rotation * Vector3.Right, from.Rotation * Vector3.Up);
        // Culling is off because a strip's corners may wind either way, depending on its
        // direction.
        Gl.Translucent(culls: false);
        Gl.Bind(atlas.Texture);
        program.Use().Set("viewProjection", view.ViewProjection);
    }

    private void Add(ParticleEmitter emitter, bool onFloor)
    {
        foreach (var stream in emitter.Streams)
        {
            // Reads as (facing is floor) != onFloor, so each pass skips the layers that belong to
            // the other.
            if (stream.Layer.Facing == ParticleFacing.Floor != onFloor)
                continue;

            foreach (ref readonly var particle in stream.Particles)
                Add(particle, stream.Layer, emitter);
        }
    }

    private void Add(in Mote particle, ParticleLayer layer, ParticleEmitter emitter)
    {
        // Position, size and colour all follow from the age, so drawing changes nothing in the
        // particle.
        var age = (float)(emitter.Time - particle.BornAt);
        var life = age / particle.Lifetime;
        var (centre, velocity) = particle.MotionAt(age, layer.Drag);
        var half = particle.Size * layer.SizeOverLife.Evaluate(life) / 2;
        // Such a particle moves in its owner's space, so its place, velocity and size must all be
        // brought into the world before the floor test.
        if (layer.FollowsEmitter)
        {
            centre = emitter.Owner.ToWorld(centre);
            velocity = Vector3.TransformNormal(velocity, emitter.Owner.WorldMatrix);
            half *= ParticleEmitter.ScaleOf(emitter.Owner);
        }

        // What falls comes to rest just above the floor. Dropping the vertical speed stops a
        // motion-facing picture from stretching downwards as it lies there.
        if (centre.Y < FloorClearance && (particle.Gravity > 0 || layer.Facing == ParticleFacing.Floor))
            (centre.Y, velocity.Y) = (FloorClearance, 0);

        var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * age) * Scalar.DegreesToRadians);
        var length = half;
        // The velocity as seen on the screen replaces the spin, and a particle at rest along the
        // view keeps level. Only the length stretches: half 0.2, speed 6 and stretch 0.1 give 0.2
        // + 0.3 = 0.5.
        if (layer.Facing == ParticleFacing.Motion)
        {
            var seen = new Vector2(Vector3.Dot(velocity, viewRight), Vector3.Dot(velocity, viewUp));
            (cos, sin) = seen.Normalised == Vector2.Zero ? (1, 0) : (seen.Normalised.X, seen.Normalised.Y);
            length += seen.Length() * layer.Stretch / 2;
        }

        var (right, up) = (Vector3.Right, Vector3.Forward);
        // A floor picture keeps to the world's axes and is not slid, which would lift it off the
        // floor.
        if (layer.Facing != ParticleFacing.Floor)
        {
            var scale = BringForward(ref centre, half);
            (right, up) = (viewRight * scale, viewUp * scale);
        }

        var color = layer.ColorOverLife.Evaluate(life) * emitter.Tint;
        var (along, across) = ((right * cos + up * sin) * length, (up * cos - right * sin) * half);
        AddStrip(
            layer.Look,
            layer.Additive,
            new(centre - along, across, color, -1),
            new(centre + along, across, color, 1)
        );
    }

    /// <summary>
    /// Slides a picture towards the eye, so that the floor or a body does not slice through it, and returns the scale
    /// at which it looks as large as before.
    /// </summary>
    private float BringForward(ref Vector3 centre, float distance)
    {
        var range = Vector3.Distance(view.Eye, centre);
        // Stopping halfway keeps the picture in front of the eye and the scale at 0.5 or more.
        distance = MathF.Min(distance, range / 2);
        centre += view.TowardsEye(centre) * distance;
        // A picture 10 away and moved by 1 shrinks to 0.9. Without perspective, distance does not
        // alter the size, and a range of zero cannot be divided by.
        return view.IsOrthographic || range == 0 ? 1 : 1 - distance / range;
    }

    private void AddStrip(EffectLook look, float additive, in Rung from, in Rung to)
    {
        // The corners go round the strip in order. Additivity travels with each corner, so glowing
        // and covering looks can share one batch.
        quads.Add(Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));

        QuadCorner Corner(in Rung rung, float side) =>
            new(
                rung.Middle + rung.Across * side,
                EffectAtlas.PlaceOf(look, rung.Place, side),
                rung.Color,
                1 - additive
            );
    }

    /// <summary>One end of a strip, with how far along the look it lies, from -1 to 1.</summary>
    private readonly record struct Rung(Vector3 Middle, Vector3 Across, Color Color, float Place);
}
