/*
 * Hands out copies. The overloads pack their arguments into a PooledObjectSettings, a shelf is
 * chosen, and HandOut looks there for the first free copy, which the settings then prepare.
 * Destroyed copies met on the way are replaced, and a shelf with none free grows by one if it may.
 */
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Pooling;

// Every way of asking yields none when all copies are in use and the pool may not grow.
public partial class Pool
{
    /// <summary>
    /// The shelf is settled before the search, so a multi-type pool that may not grow can yield
    /// none while another shelf still has free copies.
    /// </summary>
    public SceneObject? GetPooledObject(PooledObjectSettings settings) =>
        HandOut(Type == PoolType.Single ? 0 : PickByWeight(), settings, AutoSizeIncrement);

    public SceneObject? GetPooledObject(bool activateObject = true) =>
        GetPooledObject(new PooledObjectSettings(activateObject));

    public SceneObject? GetPooledObject(Vector3 position, bool activateObject = true) =>
        GetPooledObject(new PooledObjectSettings(activateObject).SetPosition(position));

    public SceneObject? GetPooledObject(
        bool checkTypeActiveSelf,
        bool activateObject,
        bool setPosition,
        Vector3 position
    ) => GetPooledObject(PooledObjectSettings.From(checkTypeActiveSelf, activateObject, setPosition, position));

    public SceneObject? GetHierarchyPooledObject(bool activateObject = true) =>
        GetPooledObject(new PooledObjectSettings(activateObject, UseActiveOnHierarchy: true));

    public SceneObject? GetHierarchyPooledObject(Vector3 position, bool activateObject = true) =>
        GetPooledObject(new PooledObjectSettings(activateObject, UseActiveOnHierarchy: true).SetPosition(position));

    /// <summary>
    /// An index of -1 asks for a weighted pick; others that match no shelf yield none.
    /// </summary>
    public SceneObject? GetMultiPooledObjectByIndex(int index, PooledObjectSettings settings) =>
        HandOut(index == -1 ? PickByWeight() : index, settings, AutoSizeIncrement);

    /// <summary>For a pool that grows, where running out would be a fault: throws instead of yielding none.</summary>
    public SceneObject Take(PooledObjectSettings settings) =>
        GetPooledObject(settings) ?? throw new InvalidOperationException($"The pool '{Name}' has no copy to give.");

    public SceneObject Take() => Take(new PooledObjectSettings());

    private protected SceneObject? HandOut(int shelf, PooledObjectSettings settings, bool mayGrow)
    {
        // The shelves do not exist before this; later calls return at once.
        Initialize();
        if (!shelves.IsInRange(shelf) || TemplateOf(shelf) is not { } template)
            return null;

        var copies = shelves[shelf];
        // Goes by index because the list is written to inside the loop, which would break a
        // foreach.
        for (var i = 0; i < copies.Count; i++)
        {
            // Replaced in its own slot, so the shelf keeps its length, and the new copy then takes
            // the same test as the rest.
            if (copies[i].IsDestroyed)
                copies[i] = CreateCopy(template, StockSuffix, replacesDestroyed: true);
            if (settings.IsFree(copies[i]))
                return settings.ApplyTo(copies[i]);
        }

        if (!mayGrow)
            return null;

        copies.Add(CreateCopy(template, ExtraSuffix));
        return settings.ApplyTo(copies[^1]);
    }
}
