using System.Collections.Immutable;

namespace Quenta.Rangefall.Engine.Animation;

/// <summary>
/// The states of which one plays at a time. Each says when it wants to play, and of those that do the last declared
/// wins, so no transition can be forgotten. Like a clip it never changes: each call returns a new layer.
/// </summary>
public sealed record AnimationLayer
{
    private const float UsualFade = 0.15f;
    private const float QuickFade = 0.06f;

    private AnimationLayer(string name, Clip? idle)
    {
        Name = name;
        States = [new AnimationState("Idle", StateKind.Idle, idle ?? Clip.Loop(1), null, UsualFade)];
    }

    public string Name { get; }

    internal ImmutableArray<AnimationState> States { get; private init; }

    /// <summary>The lowest layer. Every layer starts in a state named "Idle".</summary>
    public static AnimationLayer Base(Clip? idle = null) => new("Base", idle);

    /// <summary>A layer whose movement comes on top of those below: a flinch, a recoil, a rotor.</summary>
    public static AnimationLayer Additive(string name, Clip? idle = null) => new(name, idle);

    /// <summary>Plays for as long as the condition holds.</summary>
    public AnimationLayer While(
        string name,
        Clip clip,
        When when,
        AnimationKey? speedBy = null,
        float fade = UsualFade
    ) => With(new(name, StateKind.While, clip, when, fade, speedBy));

    public AnimationLayer While(
        string name,
        DirectionalBlend blend,
        When when,
        AnimationKey? speedBy = null,
        float fade = UsualFade
    ) => With(new(name, StateKind.While, blend.Forward, when, fade, speedBy, blend));

    /// <summary>Plays one pass that no parameter can cut short, so all its events arrive. Triggers wait for its end.</summary>
    public AnimationLayer Action(
        string name,
        Clip clip,
        When? when = null,
        AnimationKey? speedBy = null,
        float fade = QuickFade
    ) => With(new(name, StateKind.Action, clip, when, fade, speedBy));

    /// <summary>Plays one pass, which any trigger cuts short, its own too.</summary>
    public AnimationLayer Reaction(string name, Clip clip, When? when = null, float fade = QuickFade / 2) =>
        With(new(name, StateKind.Reaction, clip, when, fade));

    /// <summary>No parameter leads out of this state.</summary>
    public AnimationLayer Final(string name, Clip clip, When? when = null, float fade = UsualFade) =>
        With(new(name, StateKind.Final, clip, when, fade));

    private AnimationLayer With(AnimationState state) => this with { States = States.Add(state) };
}
