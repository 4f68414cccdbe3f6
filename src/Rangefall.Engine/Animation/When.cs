namespace Quenta.Rangefall.Engine.Animation;

/// <summary>A condition on an animator's parameters. One that was never set counts as 0, or false.</summary>
public sealed class When
{
    private When(Func<Animator, bool> holds, AnimationKey? trigger = null) => (Holds, Trigger) = (holds, trigger);

    internal Func<Animator, bool> Holds { get; }

    /// <summary>The trigger that is used up by acting on this condition.</summary>
    internal AnimationKey? Trigger { get; }

    public static When Fired(AnimationKey trigger) => new(animator => animator.IsSet(trigger), trigger);

    public static When On(AnimationKey flag) => new(animator => animator.IsSet(flag));

    public static When Above(AnimationKey parameter, float limit) => new(animator => animator.Get(parameter) > limit);

    public static When Is(AnimationKey parameter, int value) => new(animator => animator.Get(parameter) == value);

    public When And(When other) => new(animator => Holds(animator) && other.Holds(animator), Trigger ?? other.Trigger);
}
