using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Tweening;

public abstract partial class Motion
{
    /// <summary>Takes any property to a result; <see cref="PoseProperties"/> has those of an object's pose.</summary>
    public static Motion To<TTarget, TValue>(
        TTarget target,
        TweenProperty<TTarget, TValue> property,
        TValue result,
        float seconds
    )
        where TTarget : class
        where TValue : struct =>
        new Change<TValue>(
            target,
            () => property.Get(target),
            (start, progress) => property.Set(target, progress == 1 ? result : property.Lerp(start, result, progress)),
            seconds
        );

    public static Motion Move(SceneObject target, Vector3 position, float seconds) =>
        To(target, PoseProperties.Position, position, seconds);

    public static Motion LocalMove(SceneObject target, Vector3 position, float seconds) =>
        To(target, PoseProperties.LocalPosition, position, seconds);

    public static Motion Scale(SceneObject target, Vector3 scale, float seconds) =>
        To(target, PoseProperties.Scale, scale, seconds);

    public static Motion Scale(SceneObject target, float scale, float seconds) =>
        Scale(target, new Vector3(scale), seconds);

    /// <summary>To these world angles, the short way round.</summary>
    public static Motion Turn(SceneObject target, Vector3 angles, float seconds) =>
        To(target, PoseProperties.Rotation, Quaternion.FromAngles(angles), seconds);

    public static Motion LocalTurn(SceneObject target, Vector3 angles, float seconds) =>
        To(target, PoseProperties.LocalRotation, Quaternion.FromAngles(angles), seconds);

    /// <summary>To an anchored position.</summary>
    public static Motion Slide(Widget target, Vector2 place, float seconds) =>
        To(target, RectTransformTweenCases.AnchoredPosition, place, seconds);

    public static Motion Fade(Graphic target, float alpha, float seconds) =>
        To(target, GraphicTweenCases.Alpha, alpha, seconds);

    public static Motion Fade(CanvasGroup target, float alpha, float seconds) =>
        To(target, UITweenCases.Alpha, alpha, seconds);

    /// <summary>Swells the scale by <paramref name="punch"/> and lets it ring out to where it started.</summary>
    /// <param name="vibrations">Swings a second; there are two at least.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Motion PunchScale(
        SceneObject target,
        Vector3 punch,
        float seconds,
        int vibrations = 10,
        float elasticity = 1
    )
    {
        var swings = Math.Max((int)(vibrations * seconds), 2);
        return new Change<Vector3>(target, () => RestingScale(target), Swing, seconds) { IsPunch = true }.Eased(
            Ease.Type.Linear
        );

        void Swing(Vector3 start, float progress)
        {
            var wave = MathF.Sin(progress * swings * MathF.PI);
            var decay = MathF.Min((1 - progress) / (1 - 0.5f / swings), 1);
            target.LocalScale = start + punch * decay * (wave > 0 ? wave : wave * elasticity);
        }
    }

    /// <summary>Rattles the local position by up to <paramref name="reach"/>, ever less, and leaves it as it was.</summary>
    public static Motion Shake(SceneObject target, Vector3 reach, float seconds) =>
        new Change<Vector3>(
            target,
            () => target.LocalPosition,
            (start, progress) => target.LocalPosition = start + Rng.InsideUnitSphere * reach * (1 - progress),
            seconds
        ).Eased(Ease.Type.Linear);

    /// <summary>Types <paramref name="text"/> letter by letter over the text that is there when it begins.</summary>
    public static Motion Typewriter(Func<string> get, Action<string> set, string text, float seconds)
    {
        return new Change<string>(null, get, Type, seconds);

        void Type(string start, float progress)
        {
            var typed = Scalar.RoundToInt(text.Length * Scalar.Clamp01(progress));
            set(typed == text.Length ? text : text[..typed] + start[Math.Min(typed, start.Length)..]);
        }
    }

    public static MotionSequence Sequence() => new();

    // A punch that began at the height of another would come to rest there, and the object would grow with every click.
    private static Vector3 RestingScale(SceneObject target)
    {
        ForEachOf(
            target,
            static motion =>
            {
                if (motion is Change<Vector3> { IsPunch: true, hasBegun: true })
                    motion.CompleteNow();
            }
        );
        return target.LocalScale;
    }

    private sealed class Change<TValue>(object? target, Func<TValue> read, Action<TValue, float> apply, float seconds)
        : Motion(target)
    {
        private TValue? start;

        public bool IsPunch { get; init; }

        private protected override float LapSeconds { get; } = MathF.Max(seconds, 0);

        private protected override void Begin() => start = read();

        private protected override void Show(float secondsIn)
        {
            if (start is not null)
                apply(start, ProgressAt(secondsIn));
        }
    }
}
