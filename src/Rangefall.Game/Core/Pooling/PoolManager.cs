namespace Quenta.Rangefall.Game.Core.Pooling;

/// <summary>The scene's pools by name, gathered on first use. Copies wait under its object unless their pool has a container.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? instance;

    /// <summary>Starts as the pools that the scene brings along.</summary>
    public List<Pool> poolsList = [];

    private readonly Dictionary<string, Pool> poolsDictionary = [];
    private int spawnedObjectAmount;

    public static int SpawnedObjectsAmount => instance?.spawnedObjectAmount ?? 0;
    public static SceneObject? ObjectsContainerTransform => instance.Exists() ? instance.Owner : null;

    private static PoolManager? Current
    {
        get
        {
            InitSingletone();
            return instance;
        }
    }

    // A snapshot, because the copies that a pool makes or switches off may add pools of their own.
    private static Pool[] Pools => [.. Current?.poolsList ?? []];

    public static void InitSingletone(PoolManager? poolManager = null)
    {
        if (instance.Exists())
            return;

        instance = poolManager ?? World.Find<PoolManager>();
        if (instance is null)
        {
            Log.Error("[PoolManager]: Please, add PoolManager behaviour at scene.");
            return;
        }

        foreach (var pool in instance.poolsList)
            instance.poolsDictionary.Add(pool.Name, pool);
        foreach (var pool in Pools)
            pool.Initialize();
    }

    /// <summary>A name that is taken is an error, and yields the pool that has it.</summary>
    public static Pool AddPool(PoolSettings poolBuilder) => Register(new Pool(poolBuilder));

    /// <inheritdoc cref="AddPool(PoolSettings)"/>
    public static PoolGeneric<T> AddPool<T>(PoolSettings poolBuilder)
        where T : class => (PoolGeneric<T>)Register(new PoolGeneric<T>(poolBuilder));

    public static bool PoolExists(string name) => Find(name) is not null;

    public static Pool? GetPoolByName(string poolName)
    {
        var pool = Find(poolName);
        if (pool is null)
            Log.Error($"[PoolManager] Not found pool with NameGear: '{poolName}'");

        return pool;
    }

    public static PoolGeneric<T>? GetPoolByName<T>(string poolName)
        where T : class
    {
        var pool = Find(poolName);
        if (pool is null)
            Log.Error($"[PoolManager] Not found generic pool with NameGear: '{poolName}'");
        else if (pool is not PoolGeneric<T>)
            Log.Error($"[PoolManager] Could not convert pool with NameGear {poolName} to {typeof(T).Name}");

        return pool as PoolGeneric<T>;
    }

    /// <summary>A copy that is given no parent goes under the manager.</summary>
    public static SceneObject SpawnObject(Template template, SceneObject? parrent)
    {
        var manager = Current;
        var copy = template.Spawn(parrent ?? manager?.Owner);
        manager?.spawnedObjectAmount += 1;
        return copy;
    }

    public static void DestroyPool(Pool pool)
    {
        pool.Clear();
        if (Current is { } manager && manager.poolsList.Remove(pool))
            manager.poolsDictionary.Remove(pool.Name);
    }

    /// <summary>Calls every copy of every pool back to its container.</summary>
    public static void Unload() => Array.ForEach(Pools, static pool => pool.ReturnToPoolEverything(resetParrent: true));

    public static void RemoveAllNullObjects() =>
        Array.ForEach(Pools, static pool => pool.DeleteAllNullRefsInSpawnedObjects());

    public static bool IsAllTemplatesAssignedAtPool(int index) => Pools[index].IsAllTemplatesAssigned();

    public static void RecalculateWeightsAtPool(int index) => Pools[index].RecalculateWeights();

    private static Pool? Find(string name) => Current?.poolsDictionary.GetValueOrDefault(name);

    private static Pool Register(Pool pool)
    {
        if (Find(pool.Name) is { } registered)
        {
            Log.Error($"[Pool manager] Adding a new pool failed. Name \"{pool.Name}\" already exists.");
            return registered;
        }

        instance?.poolsDictionary.Add(pool.Name, pool);
        instance?.poolsList.Add(pool);
        pool.Initialize();
        return pool;
    }
}
