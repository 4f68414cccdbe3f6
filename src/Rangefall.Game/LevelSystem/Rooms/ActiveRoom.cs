/*
 * Places the objects of one room under the level root, keeps track of them and takes them away
 * again. Initialise comes first, as it sets that root. The Spawn methods then fill the lists,
 * InitialiseDrop hands the rewards to the enemies and chests found there, and ActivateEnemies
 * starts the enemies that were spawned inactive. Unload must run before the next room is placed,
 * or both rooms would share the same lists.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Game.LevelSystem.Rooms;

/// <summary>Owns what stands in the room being played. Scenery and chests are pooled; the rest is made for each room.</summary>
public static class ActiveRoom
{
    /// <summary>
    /// Holds all that PlaceFromPool has taken, chests included, so Unload releases the chests
    /// through this list and merely clears the other.
    /// </summary>
    private static readonly List<SceneObject> activeObjects = [];
    private static readonly List<BaseEnemyBehavior> enemies = [];
    private static readonly List<AbstractChestBehavior> chests = [];
    private static readonly List<SceneObject> customObjects = [];

    private static SceneObject levelObject = null!;

    /// <summary>The room is gone. Whatever is still in flight or on the floor must go with it.</summary>
    public static event SimpleCallback? Unloaded;

    /// <summary>
    /// Unload leaves this in place, so it names the old room until SetRoomData is called again.
    /// </summary>
    public static RoomData RoomData { get; private set; } = null!;
    public static LevelData LevelData { get; private set; } = null!;
    public static int CurrentWorldIndex { get; private set; }
    public static int CurrentLevelIndex { get; private set; }
    public static IReadOnlyList<BaseEnemyBehavior> Enemies => enemies;
    public static IReadOnlyList<AbstractChestBehavior> Chests => chests;
    public static IReadOnlyList<SceneObject> CustomObjects => customObjects;
    /// <summary>
    /// Null until an exit has been spawned and again after Unload, so readers must allow for a room
    /// without one.
    /// </summary>
    public static ExitPointBehaviour? ExitPointBehaviour { get; private set; }

    public static void Initialise(SceneObject levelRoot) => levelObject = levelRoot;

    /// <summary>
    /// Sets the numbers alone, which LevelController's area and chapter texts read. The level's
    /// data goes through the other overload, and neither updates the other.
    /// </summary>
    public static void SetLevelData(int currentWorldIndex, int currentLevelIndex)
    {
        Log.Info(":: set level data");
        (CurrentWorldIndex, CurrentLevelIndex) = (currentWorldIndex, currentLevelIndex);
    }

    public static void SetLevelData(LevelData levelData) => LevelData = levelData;

    public static void SetRoomData(RoomData roomData) => RoomData = roomData;

    public static void SpawnItem(LevelItem item, ItemEntityData entity)
    {
        var placed = PlaceFromPool(item.Pool, entity);
        // A pooled gate can come back from an earlier use, so its target is set at each placement.
        // An item without the behaviour is placed all the same.
        if (entity.ItemEntityType == ItemEntityType.TeleportGate)
            placed
                .FindBelow<TeleportGateBehavior>()
                ?.SetTargetTeleportPoint(entity.TeleportPoint, entity.RotationPoint);
    }

    public static BaseEnemyBehavior SpawnEnemy(EnemyData enemyData, EnemyEntityData entity, bool isActive)
    {
        var enemy = Spawn(enemyData.prefab, entity).Get<BaseEnemyBehavior>();
        enemy.SetEnemyData(enemyData, entity.IsElite);
        enemy.SetPatrollingPoints(entity.PathPoints);
        // A patrolling enemy starts halfway between its first two points, not at its entity's
        // position: points at X 0 and 10 put it at 5. With fewer than two points it stays where it
        // was placed. This comes before Initialise, which thus finds it in its final spot.
        if (entity.PathPoints is [var first, var second, ..])
            enemy.Position = Vector3.Lerp(first, second, 0.5f);

        if (isActive)
            enemy.Initialise();

        // Listed even while inactive, so it counts for the drops and for AreAllEnemiesDead from
        // now on.
        enemies.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Meant for one call per room, as Unload destroys only the gate that was spawned last. An
    /// empty array logs an error and spawns nothing.
    /// </summary>
    public static void SpawnExitPoint(Template[] exitPointPrefabs, Vector3 position, int worldIndex)
    {
        if (exitPointPrefabs.Length == 0)
        {
            Log.Error("Exit Point Prefab is missing");
            return;
        }

        var gate = exitPointPrefabs.Wrapped(worldIndex).Spawn(position, Quaternion.Identity, levelObject);
        ExitPointBehaviour = gate.Get<ExitPointBehaviour>();
        ExitPointBehaviour.Initialise();
    }

    public static void SpawnChest(ChestEntityData entity, ChestData chestData)
    {
        var chest = PlaceFromPool(chestData.Pool, entity).Get<AbstractChestBehavior>();
        chest.type = chestData.Type;
        chests.Add(chest);
    }

    public static void SpawnCustomObject(CustomObjectData data) => customObjects.Add(Spawn(data.PrefabRef, data));

    /// <summary>Shares the coins among all enemies, gives the rest to one of them, and fills the chests.</summary>
    public static void InitialiseDrop(List<DropData> enemyDrop, List<DropData> chestDrop)
    {
        // Clears what an earlier call handed out, so that filling the room again does not add to
        // it.
        foreach (var enemy in enemies)
            enemy.ResetDrop();

        foreach (var entry in enemyDrop)
        {
            if (!entry.IsCoins)
            {
                // Anything but coins goes undivided to one enemy, and to nobody if the room has
                // none.
                GetEnemyForSpecialReward()?.AddDrop(entry);
                continue;
            }

            // 10 coins among 3 enemies give 3, 3 and 4. With no enemies the split is empty and the
            // loop does not run.
            foreach (
                var (enemy, coins) in enemies.Zip(LevelController.SplitIntEqually(entry.dropAmount, enemies.Count))
            )
                enemy.AddDrop(DropData.Coins(coins));
        }

        // Each chest receives the same whole list, not a share of it.
        foreach (var chest in chests)
            chest.Init(chestDrop);
    }

    /// <summary>The first boss, else the first elite, else the enemy deepest in the room.</summary>
    public static BaseEnemyBehavior? GetEnemyForSpecialReward() =>
        enemies.Find(enemy => enemy.Tier == EnemyTier.Boss)
        ?? enemies.Find(enemy => enemy.Tier == EnemyTier.Elite)
        ?? enemies.MaxBy(enemy => enemy.Position.Z);

    /// <summary>
    /// Reaches every listed enemy, also one already initialised by SpawnEnemy. Initialise must not
    /// add enemies here, as a List that changes during a foreach throws.
    /// </summary>
    public static void ActivateEnemies()
    {
        foreach (var enemy in enemies)
            enemy.Initialise();
    }

    /// <summary>Mines do not count, and a boss that has yet to appear does.</summary>
    public static bool AreAllEnemiesDead() => !enemies.Exists(static enemy => enemy.HoldsExit);

    /// <summary>
    /// Goes by IsDead and not by HoldsExit, so it can still return enemies when AreAllEnemiesDead
    /// is true. The list is a new one, which the caller may change.
    /// </summary>
    public static List<BaseEnemyBehavior> GetAliveEnemies() => enemies.FindAll(static enemy => !enemy.IsDead);

    public static void ClearEnemies()
    {
        foreach (var enemy in enemies)
        {
            // Unload comes first, while the enemy's object still exists. Dead enemies are handled
            // too, since nothing removes them from the list earlier.
            enemy.Unload();
            enemy.Owner.Destroy();
        }

        enemies.Clear();
    }

    public static void Unload()
    {
        foreach (var pooled in activeObjects)
        {
            // Pooled objects are switched off and detached instead of destroyed; PlaceFromPool
            // attaches them again when they are next taken.
            pooled.Active = false;
            pooled.SetParent(null);
        }

        activeObjects.Clear();
        chests.Clear();
        ClearEnemies();

        ExitPointBehaviour?.Unload();
        ExitPointBehaviour?.Owner.Destroy();
        // Without this, a second Unload would reach for a gate that has already been destroyed.
        ExitPointBehaviour = null;

        UnloadCustomObjects();

        // Scorch marks last for seconds, and would lie on the next room's floor.
        ParticlesController.Clear();
        // Raised last, so handlers find the lists empty and the exit gone.
        Unloaded?.Invoke();
    }

    public static void UnloadCustomObjects()
    {
        foreach (var custom in customObjects)
            custom.Destroy();

        customObjects.Clear();
    }

    private static SceneObject Spawn(Template template, PlacedEntity place)
    {
        var spawned = template.Spawn(place.Position, place.Rotation, levelObject);
        spawned.LocalScale = place.Scale;
        return spawned;
    }

    private static SceneObject PlaceFromPool(Pool pool, PlacedEntity place)
    {
        // Taken inactive and switched on only once it is in place, so that nothing runs at the
        // spot where the object last stood.
        var pooled = pool.Take(new PooledObjectSettings().SetActivate(false));
        pooled.SetParent(levelObject);
        (pooled.Position, pooled.Rotation, pooled.LocalScale) = (place.Position, place.Rotation, place.Scale);
        pooled.Active = true;
        activeObjects.Add(pooled);
        return pooled;
    }
}
