/*
 * Runs the states of one layer as a state machine. Advance lets Choose pick a state, which Play
 * enters, then moves the phases and the fade; after Mix and the writing of the pose, the animator
 * calls TakeDueEvent for what has come due. A state's index is its place in both states and
 * clipsOfState. The event counters belong to the current playback alone, so one that is fading out
 * raises nothing.
 */
namespace Quenta.Rangefall.Engine.Animation;

/// <summary>One animator's progress through one layer: which state plays, and which of its events are due.</summary>
internal sealed partial class LayerPlayer(AnimationLayer layer, Animator animator)
{
    private const int IdleState = 0;

    private readonly AnimationState[] states = [.. layer.States];
    private Playback current = new(IdleState) { Weight = 1 };
    private float fadeSeconds;
    private int nextEvent;
    private int passesToAnnounce;

    private readonly List<Playback> fading = new(MostFading);
    private BoundClip[][] clipsOfState = [];
    private Vector4 blendWeights = Vector4.UnitX;

    public AnimationState State => states[current.State];

    /// <summary>
    /// Waits for the events as well as the phase, so that parameters cannot end an Action before
    /// its last event is taken.
    /// </summary>
    public bool IsOver => current.Phase >= 1 && nextEvent == State.Clip.Events.Length;

    public int IndexOf(AnimationKey state)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Key == state)
                return i;
        }

        return -1;
    }

    /// <summary>Moves on to a phase without raising the events on the way.</summary>
    public void Skip(float phase)
    {
        current.Phase = phase;
        nextEvent = State.Clip.Events.Count(each => each.Phase < phase);
    }

    public void Play(int state, float fade)
    {
        if (fade > 0)
            FadeOut(current);
        else
            fading.Clear();

        current = new Playback(state) { Weight = fade > 0 ? 0 : 1 };
        (fadeSeconds, nextEvent, passesToAnnounce) = (fade, 0, 0);
    }

    public void Replace(int state, Clip clip)
    {
        // The bound tracks are still those of the old clip until Bind runs again.
        states[state] = states[state] with { Clip = clip, Blend = null };
        if (state == current.State)
            Skip(current.Phase);
    }

    public void Advance(float seconds)
    {
        if (Choose() is { } next)
        {
            // Falling back to an earlier Idle or While takes the longer fade: from a state with
            // 0.5 s to Idle with 0.15 s, it is 0.5 s.
            var isFallingBack = next < current.State && states[next].Kind is StateKind.Idle or StateKind.While;
            Play(next, isFallingBack ? Math.Max(State.Fade, states[next].Fade) : states[next].Fade);
        }

        passesToAnnounce += Advance(ref current, seconds);
        AdvanceFade(seconds);
    }

    /// <summary>Takes the next of the events that play has passed. Entering a state drops those of the last.</summary>
    public string? TakeDueEvent()
    {
        var events = State.Clip.Events;
        // With events at 0.2 and 0.8, a step from 0.7 to 1.3 leaves one pass to announce: 0.8 is
        // due whatever the phase, then the list starts over and 0.2 is due at phase 0.3.
        while (nextEvent == events.Length && passesToAnnounce > 0)
            (nextEvent, passesToAnnounce) = (0, passesToAnnounce - 1);

        return nextEvent < events.Length && (passesToAnnounce > 0 || events[nextEvent].Phase <= current.Phase)
            ? events[nextEvent++].Name
            : null;
    }

    /// <summary>The state to enter now, if any.</summary>
    private int? Choose()
    {
        if (State.Kind == StateKind.Final || (State.Kind == StateKind.Action && !IsOver))
            return null;

        int? wanted = null;
        for (var i = states.Length - 1; i >= 0; i--)
        {
            var state = states[i];
            if (state.When is not { } when || !when.Holds(animator))
                continue;

            if (state.Kind == StateKind.While)
            {
                // Only remembered, since a state of another kind declared earlier still goes
                // before it.
                wanted ??= i;
                continue;
            }

            if (when.Trigger is { } trigger)
                animator.Set(trigger, false);
            return i;
        }

        wanted ??= IdleState;
        // An unfinished Reaction holds off Idle and While; the loop above has already let the
        // other kinds in.
        return wanted == current.State || (State.Kind == StateKind.Reaction && !IsOver) ? null : wanted;
    }

    /// <summary>Says how many passes of a loop ended on the way.</summary>
    private int Advance(ref Playback playback, float seconds)
    {
        var state = states[playback.State];
        var rate = state.SpeedBy is { } parameter ? Math.Max(animator.Get(parameter), 0) : 1;
        var phase = playback.Phase + seconds * rate / state.Clip.Seconds;
        // In a loop, 1.2 gives one pass and phase 0.2; otherwise the phase stops at 1.
        var passes = state.Loops ? (int)phase : 0;
        playback.Phase = Math.Min(phase - passes, 1);
        return passes;
    }

    private record struct Playback(int State)
    {
        public float Phase { get; set; }
        public float Weight { get; set; }
    }
}
