namespace Quenta.Rangefall.Engine.Effects;

public enum ParticleStop
{
    /// <summary>The particles that are out live to their end.</summary>
    StopEmitting,
    StopAndClear,
}

/// <summary>
/// Plays layers of particles at its owner's pose and scale. Playing, stopping and asking reach the emitters below it
/// too. Nothing appears before the end of the frame, so it may be played first and placed after.
/// </summary>
public sealed class ParticleEmitter(params ParticleLayer[] layers) : Effect
{
    private static readonly List<ParticleEmitter> Found = [];

    private readonly ParticleStream[] streams = Array.ConvertAll(layers, layer => new ParticleStream(layer));
    private Vector3? lastPosition;
    private bool isBusy;

    /// <summary>Starts by itself each time it becomes live.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public ReadOnlySpan<ParticleStream> Streams => streams;

    /// <summary>The emitter's own clock, against which its particles age.</summary>
    public double Time { get; private set; }

    /// <summary>Whether it has particles out or still to come. Never when switched off or destroyed.</summary>
    public bool IsAlive => !IsDestroyed && Family().Exists(static emitter => emitter.IsLive && emitter.isBusy);

    /// <summary>Whether it has particles still to come.</summary>
    public bool IsPlaying => IsLive && Array.Exists(streams, static stream => stream.IsEmitting);

    /// <summary>One number for an object's scale, which sizes its particles.</summary>
    public static float ScaleOf(SceneObject emitter) => MathF.Abs(emitter.WorldScale.X);

    /// <summary>A detached object with an emitter of these layers, as a template of an effect builds.</summary>
    public static SceneObject ToObject(params ParticleLayer[] layers) =>
        new SceneObject("Particles").Add(new ParticleEmitter(layers)).Owner;

    /// <summary>Starts from the beginning, keeping the particles that are out. A running loop just goes on.</summary>
    public void Play()
    {
        foreach (var emitter in Family())
            emitter.Start();
    }

    public void Stop(ParticleStop how = ParticleStop.StopEmitting)
    {
        foreach (var emitter in Family())
            emitter.Halt(how);
    }

    private protected override void Advance(float seconds)
    {
        if (!isBusy)
            return;

        var travel = Position - (lastPosition ?? Position);
        lastPosition = Position;
        Time += seconds;
        foreach (var stream in streams)
            stream.Advance(Time, seconds, Owner, travel);

        RefreshBusy();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Halt(ParticleStop.StopAndClear);
    }

    private void Start()
    {
        lastPosition = null;
        foreach (var stream in streams)
            stream.Start(Time);

        RefreshBusy();
    }

    private void Halt(ParticleStop how)
    {
        foreach (var stream in streams)
        {
            stream.Stop();
            if (how == ParticleStop.StopAndClear)
                stream.Clear();
        }

        RefreshBusy();
    }

    private void RefreshBusy() =>
        isBusy = Array.Exists(streams, static stream => stream.IsEmitting || !stream.Particles.IsEmpty);

    private List<ParticleEmitter> Family()
    {
        Found.Clear();
        Owner.CollectBelow(Found);
        return Found;
    }
}

public static class ParticleEmitters
{
    /// <summary>Adds a child with an emitter of these layers.</summary>
    public static ParticleEmitter AddParticles(
        this SceneObject parent,
        string name,
        ParticleLayer[] layers,
        Vector3 localPosition = default,
        bool playsWhenEnabled = false
    ) => parent.AddChild(name, localPosition).Add(new ParticleEmitter(layers) { PlaysWhenEnabled = playsWhenEnabled });
}
