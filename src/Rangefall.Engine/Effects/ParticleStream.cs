/*
 * Emits, stores and expires the particles of one layer, on the clock that its ParticleEmitter
 * passes in. Start sets the schedule, and Advance first removes the dead, then emits the burst and
 * the steady drips that have come due. Emit freezes each particle's launch in a Mote, so nothing
 * here moves it later. Stop ends emission but leaves living particles to age, while Clear discards
 * them.
 */
namespace Quenta.Rangefall.Engine.Effects;

/// <summary>The particles of one layer of one emitter, and how far that layer has played.</summary>
public sealed class ParticleStream(ParticleLayer layer)
{
    private static Dice dice;

    private Mote[] particles = [];
    private int count;
    /// <summary>
    /// No stored particle dies before this time, so Advance can skip the sweep until then. Clear
    /// leaves it as it is, which costs at most one needless sweep.
    /// </summary>
    private double firstDeath = double.MaxValue;
    private double nextBurst;
    private double nextDrip;
    private double endsAt;

    public ParticleLayer Layer => layer;

    /// <summary>Oldest first. In the emitter's space if the layer follows it, otherwise in the world's.</summary>
    public ReadOnlySpan<Mote> Particles => particles.AsSpan(0, count);

    internal bool IsEmitting { get; private set; }

    internal void Start(double now)
    {
        if (IsEmitting && layer.Loops)
            return;

        IsEmitting = true;
        nextBurst = now + layer.Delay;
        nextDrip = layer.Rate > 0 ? nextBurst : double.MaxValue;
        // Without a rate the end equals the burst's time, so the Advance that fires the burst also
        // ends emission.
        endsAt = layer.Loops ? double.MaxValue : nextBurst + (layer.Rate > 0 ? layer.Duration : 0);
    }

    internal void Stop() => IsEmitting = false;

    internal void Clear() => count = 0;

    /// <param name="travel">How far the emitter came in these seconds; a fast one sows its particles along the way.</param>
    internal void Advance(double now, float seconds, SceneObject emitter, Vector3 travel)
    {
        if (now >= firstDeath)
            DropDead(now);
        if (!IsEmitting)
            return;

        if (now >= nextBurst)
        {
            var phase = dice.Next();
            // Gives each particle its own slice of the turn, with some jitter: in a burst of 4, a
            // draw of 0.5 puts particle 1 at (1 + 0.25) / 4 = 0.3125 past the phase.
            for (var i = 0; i < layer.Burst; i++)
                Emit(now, emitter, Vector3.Zero, phase + (i + dice.Next() / 2) / layer.Burst);
            nextBurst = layer.Loops ? nextBurst + layer.Duration : double.MaxValue;
        }

        // Drips are born at their due time, not at the frame's: one due 0.025 s ago in a 0.1 s
        // frame starts a quarter of the travel behind. At rate 0 nextDrip is never reached, nor is
        // the division.
        for (; nextDrip <= now && nextDrip < endsAt; nextDrip += 1.0 / layer.Rate)
            Emit(nextDrip, emitter, travel * Scalar.Progress(0, seconds, (float)(now - nextDrip)), dice.Next());

        IsEmitting = now < endsAt;
    }

    private void Emit(double bornAt, SceneObject emitter, Vector3 behind, float turn)
    {
        var (origin, direction) = Launch(turn);
        origin += layer.Offset;
        var scale = 1f;
        // Particles left in the world take the emitter's pose and scale once, at birth; followers
        // stay in its space, unscaled.
        if (!layer.FollowsEmitter)
        {
            (origin, direction) = (emitter.ToWorld(origin) - behind, emitter.Rotation * direction);
            scale = ParticleEmitter.ScaleOf(emitter);
        }

        if (count == particles.Length)
            Array.Resize(ref particles, Math.Max(count * 2, Math.Max(layer.Burst, 4)));

        var lifetime = layer.Lifetime.Draw(ref dice);
        firstDeath = Math.Min(firstDeath, bornAt + lifetime);
        particles[count++] = new Mote(
            bornAt,
            lifetime,
            origin,
            direction * layer.Speed.Draw(ref dice) * scale,
            layer.Gravity * scale,
            layer.Size.Draw(ref dice) * scale,
            layer.Angle.Draw(ref dice),
            layer.Spin.Draw(ref dice)
        );
    }

    private (Vector3 Origin, Vector3 Direction) Launch(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        // The root spreads particles evenly over the disc's area: a draw of 0.25 lands at half the
        // radius, which encloses a quarter of it.
        var within = layer.Radius * MathF.Sqrt(dice.Next());
        var aim = dice.InCone(layer.Shape == EmitterShape.Sphere ? 180 : layer.SpreadDegrees);
        // The cone opens about +z. Fountain swaps Y and Z to turn it upwards, and Ring turns its
        // angle off the axis into a rise from level.
        return layer.Shape switch
        {
            EmitterShape.Sphere => (aim * within, aim),
            EmitterShape.Jet => (new Vector3(sin, cos, 0) * within, aim),
            EmitterShape.Fountain => (outward * within, new Vector3(aim.X, aim.Z, aim.Y)),
            EmitterShape.Ring => (outward * layer.Radius, outward * aim.Z + Vector3.Up * aim.XY.Length()),
            _ => (outward * layer.Radius, Vector3.Up),
        };
    }

    private void DropDead(double now)
    {
        var kept = 0;
        firstDeath = double.MaxValue;
        // Compacts in place: kept never overtakes the reading position, and the order of the
        // survivors holds.
        foreach (var particle in Particles)
        {
            var death = particle.BornAt + particle.Lifetime;
            if (death <= now)
                continue;

            particles[kept++] = particle;
            firstDeath = Math.Min(firstDeath, death);
        }

        count = kept;
    }
}
