namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The engine calls the hooks that a class overrides; an exception in one
/// is logged and ends only that call.
/// </summary>
public abstract class Component : IDestroyable
{
    private Hook overridden;
    private bool isCreated;
    private bool isStarted;
    private List<Routine>? routines;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no frames or steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                RefreshLiveness();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The owner's world position.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>
    /// Runs <paramref name="steps"/> up to their first wait and goes on with them frame by frame. The routine ends for
    /// good when the owner stops being live.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Owner.IsLive)
        {
            Log.Error($"A routine cannot start on the inactive object '{Owner.Path}'.");
            return Routine.Refused;
        }

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Disables the component at once and removes it at the end of the frame.</summary>
    public void Destroy()
    {
        Enabled = false;
        World.DestroyLater(this);
    }

    public void DestroyNow()
    {
        Owner.Forget(this);
        if (IsDestroyed)
            return;

        Enabled = false;
        StopRoutines();
        IsDestroyed = true;
        if (isCreated)
            Call(Hook.Destroyed);
    }

    /// <summary>Once, when the owner is first live; even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or step, when all that arrived with this component has been created.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of game time, before physics.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine and animation; before the camera moves.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>The application is about to exit; focus has been lost already.</summary>
    protected virtual void OnQuitting() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Owner.Path}'.");

        Owner = owner;
        overridden = Hooks.OverriddenBy(GetType());
    }

    internal void RefreshLiveness()
    {
        if (IsDestroyed)
            return;

        if (Owner.IsLive && !isCreated)
        {
            isCreated = true;
            Call(Hook.Created);
        }

        var isLive = Enabled && Owner.IsLive;
        if (isLive != IsLive)
        {
            IsLive = isLive;
            Scheduler.SetScheduled(this, isStarted ? overridden & ~Hook.Started : overridden, isLive);
            Call(isLive ? Hook.Enabled : Hook.Disabled);
        }

        if (!Owner.IsLive)
            StopRoutines();
    }

    internal void Call(Hook hook, bool argument = false)
    {
        try
        {
            switch (hook)
            {
                case Hook.Frame:
                    OnFrame();
                    break;
                case Hook.FixedStep:
                    OnFixedStep();
                    break;
                case Hook.LateFrame:
                    OnLateFrame();
                    break;
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Started:
                    isStarted = true;
                    OnStarted();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.FocusChanged:
                    OnFocusChanged(argument);
                    break;
                case Hook.PauseChanged:
                    OnPauseChanged(argument);
                    break;
                case Hook.Quitting:
                    OnQuitting();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
