/*
 * Keeps a static registry of cloud kinds, keyed by the hash of their names, and a list of the
 * clouds in flight. A kind must be registered, by Initialise or RegisterCase, before SpawnCurrency
 * can find it; each spawn then builds an Animation, which takes its elements from the kind's own
 * pool and removes itself from the list when done. Captions use the single label of the last
 * component initialised. Clear empties both the registry and the list, so kinds must be registered
 * again after it.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>Named clouds of icons that burst out of one place, hang for a moment and shrink into another.</summary>
public sealed partial class FloatingCloud : Component
{
    private const int ElementsUpFront = 10;

    private static readonly Dictionary<int, Data> floatingCloudLink = [];
    private static readonly List<Animation> activeClouds = [];
    /// <summary>
    /// Needed only for captions: while it is null, clouds still fly but no text is shown.
    /// </summary>
    private static FloatingCloud? floatingCloud;

    public Data[] floatingCloudCases = [];
    public required Label floatingText;

    public void Initialise()
    {
        floatingCloud = this;
        foreach (var cloud in floatingCloudCases)
            RegisterCase(cloud);
    }

    public static void RegisterCase(FloatingCloudSettings settings) => RegisterCase(settings.ToData());

    public static void RegisterCase(Data cloud)
    {
        // The first registration of a name stands; a later one is logged and dropped.
        if (!floatingCloudLink.TryAdd(StringToHash(cloud.Name), cloud))
            Log.Error($"Cloud {cloud.Name} already registered!");
    }

    /// <summary>
    /// .NET seeds string hashes anew for each process, so a hash may be kept while the game runs
    /// but must not be saved.
    /// </summary>
    public static int StringToHash(string cloudName) => cloudName.GetHashCode();

    public static void SpawnCurrency(
        string key,
        Widget rectTransform,
        Widget targetTransform,
        int elementsAmount,
        string text = "",
        SimpleCallback? onCurrencyHittedTarget = null
    ) => SpawnCurrency(StringToHash(key), rectTransform, targetTransform, elementsAmount, text, onCurrencyHittedTarget);

    /// <param name="onCurrencyHittedTarget">Runs once, when the first icon arrives.</param>
    public static void SpawnCurrency(
        int hash,
        Widget rectTransform,
        Widget targetTransform,
        int elementsAmount,
        string text = "",
        SimpleCallback? onCurrencyHittedTarget = null
    )
    {
        if (!floatingCloudLink.TryGetValue(hash, out var cloud))
        {
            // Nothing flies in this case, so onCurrencyHittedTarget is not called either.
            Log.Error($"Cloud with hash {hash} isn't registered!");
            return;
        }

        var animation = new Animation(cloud, rectTransform, targetTransform, elementsAmount, onCurrencyHittedTarget);
        // Played before it is added, because PlayAnimation kills and removes the listed clouds of
        // its kind and would otherwise find itself among them.
        animation.PlayAnimation();
        activeClouds.Add(animation);

        if (text.Length > 0)
            floatingCloud?.ShowCaption(text, targetTransform, rectTransform.Position, lingerSeconds: 0.5f);
    }

    /// <summary>Shows the caption alone, at a world position.</summary>
    public static void FloatingText(string text, Widget targetRectTransform, Vector3 position, int fontSize)
    {
        floatingCloud?.floatingText.FontSize = fontSize;
        floatingCloud?.ShowCaption(text, targetRectTransform, position, lingerSeconds: 1.2f);
    }

    public static void OnAnimationFinished(Animation animation) => activeClouds.Remove(animation);

    public static void Clear()
    {
        // Tweens are stopped before the pools are cleared, so that none goes on moving an element
        // its pool has given up.
        foreach (var animation in activeClouds)
            animation.Kill();
        foreach (var cloud in floatingCloudLink.Values)
            cloud.Pool.Clear();

        activeClouds.Clear();
        floatingCloudLink.Clear();
    }

    private void ShowCaption(string text, Widget parent, Vector3 position, float lingerSeconds)
    {
        var caption = floatingText.Owner;
        caption.Active = true;
        caption.SetParent(parent);
        caption.MoveToLastSibling();
        caption.Position = position;
        caption.LocalScale = Vector3.Zero;
        floatingText.Text = text;
        // An earlier caption ends faded out and inactive, so both must be undone before the label
        // is used again.
        floatingText.Alpha = 1;

        // The caption grows for 0.3 seconds and then drifts for lingerSeconds: 0.8 seconds in all
        // beside a cloud, 1.5 from FloatingText.
        caption.DOScale(1, 0.3f, unscaledTime: true).SetEasing(Ease.Type.CubicOut).OnComplete(DriftAway);

        void DriftAway()
        {
            floatingText.DOFade(0, lingerSeconds, unscaledTime: true).SetEasing(Ease.Type.ExpoIn);
            // Lasts as long as the fade, so the caption is switched off just as it has become
            // invisible.
            caption
                .DOMove(caption.Position.AddToY(0.1f), lingerSeconds, unscaledTime: true)
                .SetEasing(Ease.Type.QuadIn)
                .OnComplete(() => caption.Active = false);
        }
    }

    /// <summary>A kind of cloud. Its template carries an image.</summary>
    public sealed record Data(
        string Name,
        Template ElementTemplate,
        float CloudRadius = FloatingCloudSettings.DEFAULT_RADIUS,
        SoundClip? AppearAudioClip = null,
        SoundClip? CollectAudioClip = null
    )
    {
        /// <summary>
        /// Built along with the record. A copy made by a with expression would share this pool,
        /// since copying does not run the initialiser again.
        /// </summary>
        public Pool Pool { get; } =
            new(new PoolSettings($"FloatingCloud_{Name}", ElementTemplate, ElementsUpFront, true, null));
    }
}
