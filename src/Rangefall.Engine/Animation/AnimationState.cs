namespace Quenta.Rangefall.Engine.Animation;

/// <summary>How a state is entered and left; see the methods of <see cref="AnimationLayer"/>.</summary>
internal enum StateKind
{
    Idle,
    While,
    Action,
    Reaction,
    Final,
}

/// <param name="Clip">The state's clip; of a blend, the forward one.</param>
/// <param name="Fade">The seconds of the cross-fade into the state, and out of it to one of lower rank.</param>
/// <param name="SpeedBy">The parameter that multiplies the rate of play.</param>
internal sealed record AnimationState(
    string Name,
    StateKind Kind,
    Clip Clip,
    When? When,
    float Fade,
    AnimationKey? SpeedBy = null,
    DirectionalBlend? Blend = null
)
{
    public AnimationKey Key { get; } = Name;

    public bool Loops => Clip.Loops && Kind is not (StateKind.Action or StateKind.Reaction);
}
