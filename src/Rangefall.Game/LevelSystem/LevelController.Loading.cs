/*
 * Builds, furnishes and takes down levels, and leaves them either in play or behind the menu with
 * the robot on its pedestal. LoadLevel and RetryLevel both end in BuildLevel, which sets the level
 * and its world, shares out the rewards and loads room 0; later rooms come through LoadRoom from
 * EnterNextRoom. The flag isLevelLoaded guards against loading twice and against unloading
 * nothing. Enemies are spawned inactive and wait for play to start.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Startup;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI.Indicators;
using Quenta.Rangefall.Game.UI.LevelMap;

namespace Quenta.Rangefall.Game.LevelSystem;

public static partial class LevelController
{
    /// <summary>The very first level is played without the menu, as long as its script is there to start it.</summary>
    private static bool StartsByItself =>
        levelSave is { WorldIndex: <= 0, LevelIndex: 0 }
        && Array.Exists(CurrentLevelData.SpecialBehaviours, script => script.StartsPlay);

    public static void LoadCurrentLevel() =>
        LoadLevel(levelSave.WorldIndex, levelSave.LevelIndex, isReplayLevel: false);

    /// <summary>
    /// Repeats the level last built, which need not be the saved one after RetryLevel. The level
    /// must be unloaded first, or LoadLevel returns without doing anything.
    /// </summary>
    public static void LoadLevel_ForReplay() => LoadLevel(CurrentWorldIndex, CurrentLevelIndex, isReplayLevel: true);

    /// <summary>Does nothing while another level is loaded.</summary>
    public static void LoadLevel(int worldIndex, int levelIndex, bool isReplayLevel)
    {
        if (isLevelLoaded)
            return;

        BuildLevel(worldIndex, levelIndex, isReplayLevel);
        // OnPlayerDied offers a revive only while this is true.
        RevivePopup.isFirstTimeRevive = true;
    }

    /// <summary>Puts a level chosen on the map behind the menu, if the player has got that far.</summary>
    public static void RetryLevel(int worldIndex, int levelIndex)
    {
        if (!LevelsDatabase.IsLevelPlayed(worldIndex, levelIndex, levelSave.WorldIndex, levelSave.LevelIndex))
            return;

        // BuildLevel does not check for a loaded level itself, so the old one has to go first.
        UnloadLevel();
        BuildLevel(worldIndex, levelIndex, isReplayLevel: false);
    }

    /// <summary>
    /// The level hears of the unloading while its room still stands. Clearing the flag at the end
    /// is what lets LoadLevel work again.
    /// </summary>
    public static void UnloadLevel()
    {
        if (!isLevelLoaded)
            return;

        NavMeshController.Reset();
        characterBehaviour.Disable();
        CurrentLevelData.OnLevelUnloaded();
        ActiveRoom.Unload();
        isLevelLoaded = false;
    }

    public static void ActivateWorld(WorldData world)
    {
        // Levels of the same world share it, so it is unloaded and loaded only when the world
        // changes.
        if (activeWorldData == world)
            return;

        activeWorldData?.UnloadWorld();
        activeWorldData = world;
        world.LoadWorld();
    }

    public static void LoadPedestal()
    {
        PedestalBehavior ??= ActiveWorld.PedestalPrefab.Spawn().Get<PedestalBehavior>();
        PedestalBehavior.Position = LevelSettings.PedestalPosition;
        PedestalBehavior.PlaceCharacter();
    }

    /// <summary>
    /// The index must be valid for the level's rooms and for both reward lists. It does not clear
    /// the room before it; EnterNextRoom does that first.
    /// </summary>
    public static void LoadRoom(int index)
    {
        Log.Info($":: load room {index}");
        var room = CurrentLevelData.Rooms[index];
        ActiveRoom.SetRoomData(room);
        backWallCollider.LocalPosition = room.SpawnPoint;
        // Reset before the level's callbacks below, so that a call to EnableManualExitActivation
        // from one of them holds for this room.
        manualExitActivation = false;

        // Health carries over from room to room.
        characterBehaviour.SetPosition(room.SpawnPoint);
        // Room 0 starts with full health.
        characterBehaviour.Reload(resetHealth: index == 0, reloadGraphics: true);
        NavigationIndicatorManager.ReturnAllToPool();
        NavMeshController.InvokeOrSubscribe(characterBehaviour);

        Furnish(room);
        ActiveRoom.InitialiseDrop(roomRewards[index], roomChestRewards[index]);
        CameraController.FrameEnteredRoom();

        CurrentLevelData.OnLevelLoaded();
        CurrentLevelData.OnRoomEntered();
        CurrentLevelData.OnRoomEnterd(index);

        // Comes after Furnish, so that items, chests and gates are in place when the mesh is
        // worked out.
        NavMeshController.RecalculateNavMesh();
        GameLoading.MarkAsReadyToHide();
    }

    /// <summary>Puts the first room's enemies and the robot back as they were.</summary>
    public static void ReloadRoom()
    {
        if (!isLevelLoaded)
            return;

        NavMeshController.ClearAgents();
        characterBehaviour.Disable();
        characterBehaviour.Reload(resetHealth: true, reloadGraphics: true);
        // Only the enemies are cleared and spawned again. Items, chests and the exit are left as
        // they are, so the first room must be the one standing.
        ActiveRoom.ClearEnemies();

        CurrentRoomIndex = 0;
        uiGame.UpdateReachedRoomUI(0);
        SpawnEnemies(CurrentRoom);
        ActiveRoom.InitialiseDrop(roomRewards[0], roomChestRewards[0]);
        CurrentLevelData.OnRoomEntered();

        characterBehaviour.Owner.Active = true;
        characterBehaviour.SetPosition(CurrentRoom.SpawnPoint);
        NavMeshController.InvokeOrSubscribe(characterBehaviour);
    }

    private static void BuildLevel(int worldIndex, int levelIndex, bool isReplayLevel)
    {
        (CurrentWorldIndex, CurrentLevelIndex, isLevelLoaded) = (worldIndex, levelIndex, true);
        CurrentLevelData = LevelsDatabase.GetLevel(worldIndex, levelIndex);
        ActiveRoom.SetLevelData(CurrentLevelData);
        CurrentLevelData.OnLevelInitialised();
        ActiveRoom.SetLevelData(worldIndex, levelIndex);
        // Has to precede LoadRoom, because Furnish looks up the room's items in the active world.
        ActivateWorld(CurrentLevelData.World);
        BalanceController.UpdateDifficulty();

        // Zeroed before ShowCoins, which would otherwise add an earlier run's coins to the total.
        LastLevelMoneyCollected = 0;
        CurrentLevelData.ReceivedDropData.Clear();
        Control.DisableMovementControl();

        ShowCoins();
        uiGame.InitRoomsUI(CurrentLevelData.Rooms);
        uiMainMenu.levelProgressionPanel.LoadPanel();
        uiMainMenu.UpdateLevelText();

        CurrentRoomIndex = 0;
        // LoadRoom reads the room's share of the rewards, so they are shared out first.
        DistributeRewardBetweenRooms();
        LoadRoom(0);

        if (isReplayLevel || StartsByItself)
        {
            GameController.currentGameStates = GameStates.InGame;
        }
        else
        {
            // LoadRoom has put the robot at the room's spawn point. For the menu its agent is
            // switched off and it moves to the pedestal; OnGameStarted_Replay puts it back and
            // ReadyRobot switches the agent on.
            characterBehaviour.DisableAgent();
            LoadPedestal();
        }
    }

    private static void Furnish(RoomData room)
    {
        foreach (var entity in room.ItemEntities)
        {
            // An item that the world does not know is logged and skipped, and the rest of the room
            // is still furnished.
            if (ActiveWorld.GetLevelItem(entity.Hash) is { } item)
                ActiveRoom.SpawnItem(item, entity);
            else
                Log.Error($"[Level Controller] Not found item with hash: {entity.Hash} for the world: {ActiveWorld}");
        }

        SpawnEnemies(room);
        ActiveRoom.SpawnExitPoint(LevelSettings.Gates, room.ExitPoint, ActiveRoom.CurrentWorldIndex);

        foreach (var slot in room.ChestEntities)
        {
            // A slot that is not inited, or whose chest type has no preset, stays empty without an
            // error.
            if (slot.IsInited && LevelSettings.GetChestData(slot.ChestType) is { } preset)
                ActiveRoom.SpawnChest(slot, preset);
        }

        foreach (
            var custom in room.RoomCustomObjects.Concat(
                LevelsDatabase.GetWorld(levelSave.WorldIndex).WorldCustomObjects
            )
        )
            ActiveRoom.SpawnCustomObject(custom);
    }

    private static void SpawnEnemies(RoomData room)
    {
        // Inactive until ActivateEnemies, which StartGameplayOnceNavmeshIsReady calls for the
        // first room and ResumeInNewRoom for later ones.
        foreach (var entity in room.EnemyEntities)
            ActiveRoom.SpawnEnemy(EnemyController.Database.GetEnemyData(entity.EnemyType), entity, isActive: false);
    }
}
