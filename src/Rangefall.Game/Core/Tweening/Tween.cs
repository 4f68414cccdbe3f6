/*
 * Keeps the running cases in three static lists and advances each from its own engine step: fixed,
 * frame or late frame. Motions follow the tweens in the frame step. Starting a case leads to
 * AddTween, which puts it in the list for its update method and in the open collection, if there
 * is one. The lists need no host to accept cases, but without one nothing advances them.
 */
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>The host that advances every tween and motion. It outlives scenes, so it also lends itself to routines.</summary>
public sealed partial class Tween : Component
{
    private static readonly TweenList UpdateList = new("update", honoursDelays: true);
    private static readonly TweenList FixedList = new("fixed", honoursDelays: false);
    private static readonly TweenList LateList = new("late", honoursDelays: false);

    // In the order of UpdateMethod.
    private static readonly TweenList[] Lists = [UpdateList, FixedList, LateList];

    private static Tween? instance;
    /// <summary>
    /// Only one collection is open at a time. Beginning another replaces it, and the first keeps
    /// the cases it has.
    /// </summary>
    private static TweenCaseCollection? activeTweenCaseCollection;

    public static int UpdateFramesCount => UpdateList.FramesCount;
    public static int FixedUpdateFramesCount => FixedList.FramesCount;
    public static int LateUpdateFramesCount => LateList.FramesCount;
    /// <summary>
    /// This is the whole array, so slots beyond the last case are null.
    /// </summary>
    public static IReadOnlyList<TweenCase?> UpdateTweens => UpdateList.Slots;
    public static IReadOnlyList<TweenCase?> FixedTweens => FixedList.Slots;
    public static IReadOnlyList<TweenCase?> LateTweens => LateList.Slots;

    /// <summary>
    /// Reserving never cuts below the number of cases held, so a small count drops none of them.
    /// </summary>
    public static void Initialise(int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount)
    {
        UpdateList.Reserve(tweensUpdateCount);
        FixedList.Reserve(tweensFixedUpdateCount);
        LateList.Reserve(tweensLateUpdateCount);
    }

    public static void AddTween(TweenCase tween, UpdateMethod tweenType)
    {
        // A second slot would advance the case twice in each pass. A killed case keeps its slot
        // until its list's next pass ends, so starting it again before then does nothing.
        if (tween.ActiveID >= 0)
            return;

        ListOf(tweenType)?.Add(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    public static void Pause(UpdateMethod tweenType) => ListOf(tweenType)?.ForEach(static tween => tween.Pause());

    public static void Resume(UpdateMethod tweenType) => ListOf(tweenType)?.ForEach(static tween => tween.Resume());

    /// <summary>
    /// Kill only marks the cases. Their slots are freed at the end of the list's next pass.
    /// </summary>
    public static void Remove(UpdateMethod tweenType) => ListOf(tweenType)?.ForEach(static tween => tween.Kill());

    public static void PauseAll() => Array.ForEach(Enum.GetValues<UpdateMethod>(), Pause);

    public static void ResumeAll() => Array.ForEach(Enum.GetValues<UpdateMethod>(), Resume);

    public static void RemoveAll() => Array.ForEach(Enum.GetValues<UpdateMethod>(), Remove);

    /// <summary>Every case started from now until <see cref="EndTweenCaseCollection"/> joins the collection.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() => activeTweenCaseCollection = new();

    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    public static Routine InvokeRoutine(IEnumerator<Wait> steps) =>
        (instance ?? throw new InvalidOperationException("The tween host has not been created.")).Run(steps);

    public static void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the host's routines and drops every case, with no callbacks.</summary>
    public static void DestroyObject()
    {
        instance?.StopRoutines();
        foreach (var list in Lists)
            list.Clear();
    }

    /// <summary>
    /// Gives null for a value outside the enum's range, which callers treat as nothing to do.
    /// </summary>
    internal static TweenList? ListOf(UpdateMethod method) => Lists.IsInRange((int)method) ? Lists[(int)method] : null;

    protected override void OnCreated()
    {
        // A second host would advance every tween twice.
        Enabled = !instance.Exists();
        if (!Enabled)
            return;

        instance = this;
        Owner.Root.SurvivesSceneLoad = true;
    }

    protected override void OnFixedStep() => FixedList.Advance();

    protected override void OnFrame()
    {
        UpdateList.Advance();
        Motion.AdvanceAll();
    }

    protected override void OnLateFrame() => LateList.Advance();
}
