using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.LevelMap;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.LevelSystem;

/// <summary>
/// Holds the level being played. A level is always built before play: while the main menu shows, the saved level stands
/// behind it and the play button only starts it.
/// </summary>
public static partial class LevelController
{
    private static readonly Vector3 BackWallParking = Vector3.Forward * -1000;

    private static LevelSave levelSave = null!;
    private static SceneObject backWallCollider = null!;
    private static CharacterBehaviour characterBehaviour = null!;
    private static WorldData? activeWorldData;
    private static UIComplete uiComplete = null!;
    private static UIMainMenu uiMainMenu = null!;
    private static UIGame uiGame = null!;

    public static GameSettings LevelSettings { get; private set; } = null!;
    public static LevelsDatabase LevelsDatabase => LevelSettings.LevelsDatabase;

    /// <summary>The root of everything that a level places.</summary>
    public static SceneObject LevelGameObject { get; private set; } = null!;

    /// <summary>The robot, for those who only run once it has been spawned.</summary>
    public static CharacterBehaviour Player => characterBehaviour;

    public static LevelData CurrentLevelData { get; private set; } = null!;
    public static int CurrentWorldIndex { get; private set; }
    public static int CurrentLevelIndex { get; private set; }
    public static int CurrentRoomIndex { get; private set; }
    public static PedestalBehavior? PedestalBehavior { get; private set; }

    private static bool isLevelLoaded;

    private static bool manualExitActivation;

    /// <summary>The robot has walked into the open exit; nothing else of the exit has happened yet.</summary>
    public static event SimpleCallback? OnPlayerExitLevelEvent;
    public static event SimpleCallback? OnPlayerCompleteLevel;
    public static event SimpleCallback? OnPlayerDiedEvent;

    /// <summary>The level was left by the pause menu, and the saved one has been rebuilt.</summary>
    public static event SimpleCallback? OnPlayerExitByPause;

    public static bool IsGameplayActive { get; private set; }

    /// <summary>Coins picked up in this play. They are credited only if the level is completed.</summary>
    public static int LastLevelMoneyCollected { get; private set; }

    public static bool NeedCharacterSugession { get; private set; }

    private static int rewardedCoinsOnTheWay;
    private static PendingGrant? rewardedCoinsGrant;

    private static List<List<DropData>> roomRewards = [];
    private static List<List<DropData>> roomChestRewards = [];

    /// <summary>The pieces that are thrown as cards in play. The robots' unlock pieces are only paid for a win.</summary>
    public static IReadOnlyList<ResourcePieceType> CardKinds { get; } =
    [
        ResourcePieceType.PistolUpgradePiece,
        ResourcePieceType.SMGUpgradePiece,
        ResourcePieceType.RifleUpgradePiece,
        ResourcePieceType.SniperUpgradePiece,
        ResourcePieceType.ShotgunUpgradePiece,
        ResourcePieceType.EquipmentUpgradePiece,
        ResourcePieceType.CharacterUpgradePiece,
    ];

    public static bool IsTurtorialLevel => CurrentLevelData.SpecialBehaviours.Length > 0;

    private static WorldData ActiveWorld => activeWorldData ?? CurrentLevelData.World;
    private static RoomData CurrentRoom => CurrentLevelData.Rooms[CurrentRoomIndex];
    private static PopupRevive RevivePopup => UIController.GetPopUpUIReference<PopupRevive>(UIPopUpType.PopupRevive);

    public static void Initialise()
    {
        LevelSettings = GameController.Settings;
        LevelsDatabase.Initialise();
        levelSave = SaveController.GetSaveObject<LevelSave>(LevelSave.Name);

        LevelGameObject = World.Add(new SceneObject("[LEVEL]"));
        backWallCollider = LevelSettings.BackWallCollider.Spawn(BackWallParking, Quaternion.Identity, LevelGameObject);

        uiComplete = UIController.GetPage<UIComplete>();
        uiMainMenu = UIController.GetPage<UIMainMenu>();
        uiGame = UIController.GetPage<UIGame>();

        NavMeshController.Initialise(LevelGameObject);
        ActiveRoom.Initialise(LevelGameObject);
        CurrentLevelData = LevelsDatabase.GetLevel(levelSave.WorldIndex, levelSave.LevelIndex);
    }

    /// <summary>Makes the one robot that every level of the run reuses.</summary>
    public static void SpawnPlayer()
    {
        var robot = CharactersController.SelectedCharacter;
        var playerObject = LevelSettings.PlayerPrefab.Spawn();
        playerObject.Name = "[CHARACTER]";
        CameraController.SetMainTarget(playerObject);

        characterBehaviour = playerObject.Get<CharacterBehaviour>();
        characterBehaviour.SetStats(robot.GetCurrentUpgrade().Stats);
        characterBehaviour.Initialise();
        characterBehaviour.SetGraphics(robot.GetCurrentStage().Prefab, playParticle: false, playAnimation: false);
        characterBehaviour.SetGun(
            WeaponsController.currentSaveWeaponData,
            playBounceAnimation: false,
            playAnimation: false,
            playParticle: false
        );
    }

    public static int GetLevelSave() => levelSave.LevelIndex;

    public static int getWorldSave() => levelSave.WorldIndex;

    /// <summary>The number of the level being played, counted from 0 across all worlds.</summary>
    public static int GetPlayingLevel() =>
        LevelsDatabase.Worlds.Take(CurrentWorldIndex).Sum(world => world.Levels.Length) + CurrentLevelIndex;

    public static bool DoesNextRoomExist() => isLevelLoaded && CurrentLevelData.Rooms.IsInRange(CurrentRoomIndex + 1);

    public static Sprite GetWorldIcon() => ActiveWorld.PreviewSprite;

    public static string GetCurrentAreaText() =>
        $"AREA {ActiveRoom.CurrentWorldIndex + 1}-{ActiveRoom.CurrentLevelIndex + 1}";

    public static string GetCurrentChapterText() =>
        $"{ActiveRoom.CurrentWorldIndex + 1}.{ActiveWorld.WorldType.ToString().ToUpperInvariant()}";

    /// <summary>The first world counts from 0, as it begins with the tutorial level.</summary>
    public static string GetCurrentProgressionText() =>
        $"{GetCurrentChapterText()} - Level {ActiveRoom.CurrentLevelIndex + (ActiveRoom.CurrentWorldIndex == 0 ? 0 : 1)}";
}
