namespace Quenta.Rangefall.Game.Core.StateMachines;

/// <summary>A state machine of any enumeration.</summary>
public interface IStateMachine
{
    void StartMachine();

    void StopMachine();

    Enum GetCurentState();
}

/// <summary>Updates its current state in every frame, then takes the first of that state's transitions that fires.</summary>
public abstract class AbstractStateMachine<T> : Component, IStateMachine
    where T : struct, Enum
{
    protected readonly Dictionary<T, StateCase> states = [];
    protected T startState;

    private readonly SimpleCallback finishHandler;

    protected AbstractStateMachine() => finishHandler = OnStateFinished;

    public T CurrentState { get; set; }
    public bool IsPlaying { get; set; }

    public virtual void StartMachine()
    {
        IsPlaying = true;
        StartState(startState);
    }

    public virtual void StopMachine()
    {
        IsPlaying = false;
        EndState();
    }

    public virtual Enum GetCurentState() => CurrentState;

    /// <summary>Registers a state with its transitions in the order in which they are asked.</summary>
    protected void AddState(T key, IStateBehavior state, params StateTransition<T>[] transitions) =>
        states.Add(key, new StateCase(state, [.. transitions]));

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // The transitions are those of the state that was updated, even if its update has already led to another.
        var (state, transitions) = states[CurrentState];
        state.OnUpdate();
        if (IsPlaying)
            TakeFirst(transitions, StateTransitionType.Independent);
    }

    private void OnStateFinished() => TakeFirst(states[CurrentState].transitions, StateTransitionType.OnFinish);

    private void TakeFirst(List<StateTransition<T>> transitions, StateTransitionType type)
    {
        foreach (var transition in transitions)
        {
            if (transition.transitionType != type || !transition.Evaluate(out var nextState))
                continue;

            EndState();
            StartState(nextState);
            return;
        }
    }

    private void StartState(T key)
    {
        CurrentState = key;
        var state = states[key].state;

        // A machine that is started again without a stop must not hear each finish twice.
        state.UnsubscribeFromFinish(finishHandler);
        state.SubscribeOnFinish(finishHandler);
        state.OnStart();
    }

    private void EndState()
    {
        var state = states[CurrentState].state;
        state.UnsubscribeFromFinish(finishHandler);
        state.OnEnd();
    }

    public sealed record StateCase(IStateBehavior state, List<StateTransition<T>> transitions);
}
