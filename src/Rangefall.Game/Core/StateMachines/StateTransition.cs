namespace Quenta.Rangefall.Game.Core.StateMachines;

public enum StateTransitionType
{
    /// <summary>Asked in every frame.</summary>
    Independent,

    /// <summary>Asked when the state says that it has finished.</summary>
    OnFinish,
}

/// <summary>A way out of a state.</summary>
public sealed class StateTransition<T>(
    StateTransition<T>.EvaluateDelegate evaluate,
    StateTransitionType transitionType = StateTransitionType.Independent
)
    where T : struct, Enum
{
    public readonly StateTransitionType transitionType = transitionType;

    /// <summary>True to move to <paramref name="nextState"/> now.</summary>
    public delegate bool EvaluateDelegate(out T nextState);

    public EvaluateDelegate Evaluate { get; } = evaluate;

    /// <summary>Asked in every frame; <paramref name="choose"/> names the next state, or none to stay.</summary>
    public static StateTransition<T> EachFrame(Func<T?> choose) => Choosing(choose, StateTransitionType.Independent);

    /// <summary>As <see cref="EachFrame"/>, asked when the state has finished.</summary>
    public static StateTransition<T> OnFinish(Func<T?> choose) => Choosing(choose, StateTransitionType.OnFinish);

    private static StateTransition<T> Choosing(Func<T?> choose, StateTransitionType type) =>
        new(
            (out nextState) =>
            {
                var choice = choose();
                nextState = choice.GetValueOrDefault();
                return choice.HasValue;
            },
            type
        );
}
