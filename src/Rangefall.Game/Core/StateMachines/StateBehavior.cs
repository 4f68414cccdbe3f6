namespace Quenta.Rangefall.Game.Core.StateMachines;

/// <summary>What happens in one state of a machine.</summary>
public interface IStateBehavior
{
    void OnStart();

    void OnUpdate();

    void OnEnd();

    void SubscribeOnFinish(SimpleCallback callback);

    void UnsubscribeFromFinish(SimpleCallback callback);
}

/// <summary>A state that acts on the component that owns the machine.</summary>
public abstract class StateBehavior<T>(T target) : IStateBehavior
    where T : Component
{
    public event SimpleCallback? OnFinished;

    public T Target { get; } = target;
    public Vector3 Position => Target.Position;

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public virtual void OnEnd() { }

    public virtual void SubscribeOnFinish(SimpleCallback callback) => OnFinished += callback;

    public virtual void UnsubscribeFromFinish(SimpleCallback callback) => OnFinished -= callback;

    /// <summary>Says that the state's work is done, which lets the transitions that wait for that fire.</summary>
    public void InvokeOnFinished() => OnFinished?.Invoke();
}
