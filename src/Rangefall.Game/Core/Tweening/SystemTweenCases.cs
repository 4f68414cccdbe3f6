/*
 * Supplies tween cases that need no target object. Float and ColorCase pass blended values to a
 * callback, while the Waiting cases test IsOver at each Invoke and complete themselves.
 * OnCompleted gives its wait a duration of float.MaxValue, so in practice the condition ends it
 * rather than the clock.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>The cases that have no target: waits, and plain values handed to a callback.</summary>
public static class SystemTweenCases
{
    public delegate void TweenFloatCallback(float value);

    public delegate void TweenColorCallback(Color color);

    public delegate void TweenConditionCallback(Condition tweenCase);

    /// <summary>
    /// Runs on unscaled time, so the wait does not depend on the game's time scale.
    /// </summary>
    public static TweenCase OnCompleted(this SceneLoad operation, SimpleCallback onCompleted) =>
        new AsyncOperationTweenCase(operation)
            .OnComplete(onCompleted)
            .Start(float.MaxValue, 0, unscaledTime: true, UpdateMethod.Update);

    /// <summary>Only lets its duration pass.</summary>
    public class Default : TweenCase
    {
        public override bool Validate() => true;

        public override void Invoke(float deltaTime) { }

        public override void DefaultComplete() { }
    }

    /// <summary>
    /// From 2 to 10, an Interpolate result of 0.25 hands the callback 4; DefaultComplete hands over
    /// exactly the result.
    /// </summary>
    public sealed class Float(float startValue, float resultValue, TweenFloatCallback callback) : Default
    {
        public override void Invoke(float deltaTime) =>
            callback(startValue + (resultValue - startValue) * Interpolate(State));

        public override void DefaultComplete() => callback(resultValue);
    }

    public sealed class ColorCase(Color startValue, Color resultValue, TweenColorCallback callback) : Default
    {
        public override void Invoke(float deltaTime) =>
            callback(Color.Lerp(startValue, resultValue, Interpolate(State)));

        public override void DefaultComplete() => callback(resultValue);
    }

    /// <summary>
    /// Tests nothing itself: the callback receives the case at each Invoke and decides what to do
    /// with it.
    /// </summary>
    public sealed class Condition(TweenConditionCallback callback) : Default
    {
        public override void Invoke(float deltaTime) => callback(this);
    }

    /// <summary>Completes in the first step in which <see cref="IsOver"/> holds.</summary>
    public abstract class Waiting : Default
    {
        protected abstract bool IsOver { get; }

        public override void Invoke(float deltaTime)
        {
            if (IsOver)
                Complete();
        }
    }

    public sealed class AsyncOperationTweenCase(SceneLoad asyncOperation) : Waiting
    {
        public float Progress => asyncOperation.Progress;
        public bool IsDone => asyncOperation.IsDone;

        protected override bool IsOver => Progress >= 1;
    }

    internal sealed class NextFrame(SimpleCallback callback, TweenList list, int framesOffset) : Waiting
    {
        /// <summary>
        /// Fixed at construction: with FramesCount at 100 and an offset of 2 the wait is over from
        /// frame 102 on, and an offset of 0 is over at the first Invoke.
        /// </summary>
        private readonly int resultFrame = list.FramesCount + framesOffset;

        protected override bool IsOver => resultFrame <= list.FramesCount;

        public override void DefaultComplete() => callback();
    }
}
