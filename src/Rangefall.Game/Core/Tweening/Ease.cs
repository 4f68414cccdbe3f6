/*
 * Hands out easing functions behind one interface, so that callers need not know whether a formula
 * or an authored curve lies beneath. Named easings are built once, one object per Type, and looked
 * up by index. Custom ones live in a dictionary keyed by the hash of their name, which Initialise
 * refills. A failed custom lookup logs an error and returns a default curve, so it never yields
 * null.
 */
namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Maps progress from 0 to 1 onto an eased value, by a named formula or an authored curve.</summary>
public static partial class Ease
{
    private static readonly CustomEasingFunction defaultEasingFunction = new("default", Curve.Linear);
    private static readonly Dictionary<int, CustomEasingFunction> customEasingFunctions = [];

    /// <summary>
    /// GetFunction uses the enum value as the index here. This holds because GetValues returns the
    /// values in ascending order and Type counts up from 0 without gaps or duplicates.
    /// </summary>
    private static readonly IEasingFunction[] easingFunctions =
    [
        .. Enum.GetValues<Type>().Select(type => new NamedEasingFunction(type)),
    ];

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>
    /// Members must not be given explicit values that leave gaps, and each new one needs its own
    /// case in Interpolate, which otherwise throws when that easing is first evaluated.
    /// </summary>
    public enum Type
    {
        Linear,
        QuadIn,
        QuadOut,

        /// <summary>Despite its name, slow at both ends.</summary>
        QuadOutIn,
        CubicIn,
        CubicOut,
        CubicInOut,
        QuartIn,
        QuartOut,
        QuartInOut,
        QuintIn,
        QuintOut,
        QuintInOut,
        SineIn,
        SineOut,
        SineInOut,
        CircIn,
        CircOut,
        CircInOut,
        ExpoIn,
        ExpoOut,
        ExpoInOut,
        ElasticIn,
        ElasticOut,
        ElastinInOut,
        BackIn,
        BackOut,
        BackInOut,
        BounceIn,
        BounceOut,
        BounceInOut,
    }

    /// <summary>Registers the custom easings. Of two with one name the first is kept.</summary>
    public static void Initialise(EasingSettings? easingSettings)
    {
        // Earlier registrations are dropped, so a second call replaces the set, and null settings
        // leave it empty.
        customEasingFunctions.Clear();
        foreach (var easing in easingSettings?.CustomEasingFunctions ?? [])
            customEasingFunctions.TryAdd(easing.Name.GetHashCode(), easing);
    }

    public static IEasingFunction GetFunction(Type ease) => easingFunctions[(int)ease];

    public static CustomEasingFunction GetCustomEasingFunction(string name) =>
        customEasingFunctions.GetValueOrDefault(name.GetHashCode())
        ?? Missing($"[Tween]: Custom easing {name} is missing!");

    /// <summary>
    /// The hash must come from GetHashCode on the name within the same run, as .NET seeds string
    /// hashes anew for each process.
    /// </summary>
    public static CustomEasingFunction GetCustomEasingFunction(int hash) =>
        customEasingFunctions.GetValueOrDefault(hash) ?? Missing("[Tween]: Custom easing is missing!");

    private static CustomEasingFunction Missing(string error)
    {
        Log.Error(error);
        return defaultEasingFunction;
    }

    private sealed class NamedEasingFunction(Type type) : IEasingFunction
    {
        public float Interpolate(float p) => Ease.Interpolate(p, type);
    }
}
