namespace Quenta.Rangefall.Engine.Animation;

/// <summary>A number on an object or a component that clips can drive. Clips that share one must share the instance.</summary>
public sealed class AnimatedProperty
{
    private readonly Func<SceneObject, (float Value, Action<float> Set)?> bind;

    private AnimatedProperty(Func<SceneObject, (float, Action<float>)?> bind) => this.bind = bind;

    /// <summary>The local scale on all axes, for things that pop up from nothing.</summary>
    public static AnimatedProperty Size { get; } =
        Of<SceneObject>(target => target.LocalScale.X, (target, size) => target.LocalScale = new Vector3(size));

    /// <typeparam name="T">The class of the bone itself, or of a component on it.</typeparam>
    public static AnimatedProperty Of<T>(Func<T, float> get, Action<T, float> set)
        where T : class =>
        new(bone => (bone as T ?? bone.Find<T>()) is { } target ? (get(target), value => set(target, value)) : null);

    internal (float Value, Action<float> Set)? BindTo(SceneObject bone) => bind(bone);
}
