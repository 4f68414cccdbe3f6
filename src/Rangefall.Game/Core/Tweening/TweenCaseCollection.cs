/*
 * Gathers cases so that they can be completed or killed together, and counts their completion
 * callbacks to know when the last is done.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Cases that are handled as one, with a callback for when the last has completed.</summary>
public sealed class TweenCaseCollection
{
    private readonly List<TweenCase> tweenCases = [];
    private SimpleCallback? tweensCompleted;
    private int completedTweensCount;

    public IReadOnlyList<TweenCase> TweenCases => tweenCases;

    public static TweenCaseCollection operator +(TweenCaseCollection collection, TweenCase tweenCase)
    {
        collection.AddTween(tweenCase);
        return collection;
    }

    public void AddTween(TweenCase tweenCase) => tweenCases.Add(tweenCase.OnComplete(OnTweenCompleted));

    /// <summary>
    /// True for an empty collection, although its callback has not run.
    /// </summary>
    public bool IsComplete() => tweenCases.TrueForAll(static tween => tween.IsCompleted);

    public void Complete() => tweenCases.ForEach(static tween => tween.Complete());

    public void Kill() => tweenCases.ForEach(static tween => tween.Kill());

    public void OnComplete(SimpleCallback? callback) => tweensCompleted += callback;

    private void OnTweenCompleted()
    {
        // Only completed cases count. If one of three is killed, the count stops at 2 and the
        // callback does not run.
        if (++completedTweensCount == tweenCases.Count)
            tweensCompleted?.Invoke();
    }
}
