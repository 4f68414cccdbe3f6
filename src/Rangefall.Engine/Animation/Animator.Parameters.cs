namespace Quenta.Rangefall.Engine.Animation;

// Flags, triggers and whole numbers are all kept as floats.
public sealed partial class Animator
{
    /// <summary>A name's hash, to keep in place of the name.</summary>
    public static int Hash(string name) => ((AnimationKey)name).Hash;

    public float Get(AnimationKey parameter) => parameters.TryGetValue(parameter.Hash, out var value) ? value : 0;

    public bool IsSet(AnimationKey flag) => Get(flag) != 0;

    /// <summary>What is not a finite number counts as 0, as it would wreck the pose for good.</summary>
    public void Set(AnimationKey parameter, float value) =>
        parameters[parameter.Hash] = float.IsFinite(value) ? value : 0;

    public void Set(AnimationKey flag, bool isOn) => Set(flag, isOn ? 1 : 0);

    /// <summary>The trigger stays set until a state acts on it, or until it is set to false.</summary>
    public void Fire(AnimationKey trigger) => Set(trigger, true);
}
