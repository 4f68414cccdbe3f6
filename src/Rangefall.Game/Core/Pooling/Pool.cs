/*
 * Keeps copies on shelves, one shelf for each template, and tells a free copy by its state, so
 * there is no list of those in use. Initialize builds and fills the shelves once; the methods that
 * hand out or add copies call it first, so the order of calls does not matter to their callers.
 * New copies come from CreateCopy, which spawns through PoolManager, and work on all of them goes
 * through ForEachCopy, which skips the destroyed.
 */
namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>Inactive copies of one template, or of several picked by weight. A copy comes back by being deactivated.</summary>
public partial class Pool(PoolSettings builder)
{
    private const string StockSuffix = " ";
    private const string ExtraSuffix = " e";

    /// <summary>
    /// A copy of the builder's list, so evening out the weights here leaves the settings as they
    /// were.
    /// </summary>
    private readonly List<MultiPoolTemplate> multiPoolTemplatesList = [.. builder.multiPoolTemplatesList];

    // The copies of each template, in template order; a single-type pool has one shelf.
    private readonly List<List<SceneObject>> shelves = [];
    private bool inited;

    public enum PoolType
    {
        Single,
        Multi,
    }

    public string Name { get; } = builder.name;
    public PoolType Type { get; } = builder.type;
    public Template? SinglePoolTemplate { get; } = builder.singlePoolTemplate;
    public int Size { get; } = builder.size;
    public bool AutoSizeIncrement { get; } = builder.autoSizeIncrement;
    public SceneObject? ObjectsContainer { get; } = builder.objectsContainer;

    /// <summary>The copies of a single-type pool, in use or not.</summary>
    public IReadOnlyList<SceneObject> PooledObjects => Type == PoolType.Single && shelves is [var only] ? only : [];

    /// <summary>
    /// The same fallback that SpawnObject uses, so a copy sent back lands where it was first
    /// spawned.
    /// </summary>
    private SceneObject? Container => ObjectsContainer ?? PoolManager.ObjectsContainerTransform;

    private int TemplateCount => Type == PoolType.Single ? 1 : multiPoolTemplatesList.Count;

    public void Initialize()
    {
        if (inited)
            return;

        shelves.Clear();
        // Set before stocking, because making a copy may lead back to this pool, and a nested call
        // must not clear the shelves being filled. With no template at all it stays false, and the
        // next call tries and logs again.
        inited = Enumerable.Range(0, TemplateCount).Any(shelf => TemplateOf(shelf) is not null);
        // All shelves are added before the first is filled, so that a nested request finds its
        // shelf. One without a template stays empty but keeps the numbering.
        for (var shelf = 0; shelf < TemplateCount; shelf++)
            shelves.Add([]);

        for (var shelf = 0; shelf < TemplateCount; shelf++)
        {
            if (TemplateOf(shelf) is not null)
                Stock(shelf, Size);
            else
                Log.Error(
                    $"[PoolManager] There's {(Type == PoolType.Single ? "no" : "not")} attached prefab at pool: \"{Name}\""
                );
        }
    }

    /// <summary>Adds copies until a single-type pool holds this many.</summary>
    public void CreatePoolObjects(int count)
    {
        Initialize();
        // In a multi-type pool the count is ignored and the call does no more than initialize.
        if (Type == PoolType.Single)
            Stock(0, count);
    }

    public void ReturnToPoolEverything(bool resetParrent = false)
    {
        if (resetParrent)
            ResetParrents();

        ForEachCopy(static copy => copy.Active = false);
    }

    public void ResetParrents() => ForEachCopy(copy => copy.SetParent(Container));

    /// <summary>Destroys every copy.</summary>
    public void Clear()
    {
        ForEachCopy(static copy => copy.Destroy());
        // The flag inited stays true, so the pool is not restocked by itself: it stays empty until
        // CreatePoolObjects or a request that may grow it.
        shelves.ForEach(static shelf => shelf.Clear());
    }

    public void DeleteAllNullRefsInSpawnedObjects()
    {
        // The removal runs once, as the loop starts; the loop itself only logs a line for each
        // copy dropped.
        for (var dropped = shelves.Sum(shelf => shelf.RemoveAll(copy => copy.IsDestroyed)); dropped > 0; dropped--)
            Log.Info($"Found null ref in pool: {Name}");
    }

    /// <summary>
    /// A multi-type pool without entries passes, since there is no template to be missing.
    /// </summary>
    public bool IsAllTemplatesAssigned() =>
        Enumerable.Range(0, TemplateCount).All(shelf => TemplateOf(shelf) is not null);

    protected virtual void OnCopyCreated(SceneObject copy, bool replacesDestroyed) { }

    /// <summary>By index, since switching a copy off may take another from this pool.</summary>
    protected void ForEachCopy(Action<SceneObject> action)
    {
        foreach (var shelf in shelves)
        {
            for (var i = 0; i < shelf.Count; i++)
            {
                if (!shelf[i].IsDestroyed)
                    action(shelf[i]);
            }
        }
    }

    /// <summary>
    /// A single-type pool ignores the number, but for a multi-type pool the caller must keep it in
    /// range.
    /// </summary>
    private Template? TemplateOf(int shelf) =>
        Type == PoolType.Single ? SinglePoolTemplate : multiPoolTemplatesList[shelf].template;

    private void Stock(int shelf, int count)
    {
        // The count is read anew each time, so copies added meanwhile are included; a shelf that
        // already holds more is left as it is.
        while (shelves[shelf].Count < count && TemplateOf(shelf) is { } template)
            shelves[shelf].Add(CreateCopy(template, StockSuffix));
    }

    private SceneObject CreateCopy(Template template, string suffix, bool replacesDestroyed = false)
    {
        var copy = PoolManager.SpawnObject(template, ObjectsContainer);
        // SpawnObject has already counted this copy, so the third one spawned under a manager gets
        // the number 3.
        copy.Name += $"{suffix}{PoolManager.SpawnedObjectsAmount}";
        copy.Active = false;
        // Called once the copy is named and switched off, and before it is on a shelf.
        OnCopyCreated(copy, replacesDestroyed);
        return copy;
    }
}
