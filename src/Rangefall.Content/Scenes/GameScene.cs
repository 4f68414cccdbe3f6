/*
 * Assembles the objects of the playing scene: cameras, pools, the interface and one object that
 * carries the game's controllers. Prepare touches the tables ahead of time, and Build then hands
 * their contents to the controllers. The interface and the canvas of arrows are built first, since
 * the pools and controllers are wired to those very instances. Most of the wiring is plain field
 * assignment, so a controller's needs can be read off its initialiser.
 */
using Quenta.Rangefall.Content.Actors.Chests;
using Quenta.Rangefall.Content.Actors.Drops;
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Screens.Equipment;
using Quenta.Rangefall.Content.Screens.Home;
using Quenta.Rangefall.Content.Screens.InGame;
using Quenta.Rangefall.Content.Screens.Tutorials;
using Quenta.Rangefall.Content.Worlds;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The scene in which the whole game is played.</summary>
public static class GameScene
{
    // Its pivot is put on a room's spawn point, so the wall itself stands behind that.
    private static readonly Template BackWall = new(
        "Back Wall",
        () =>
            new SceneObject("") { Layer = GameLayers.Obstacle }
                .Add(new BoxShape { Size = new Vector3(80, 4, 1), Centre = new Vector3(0, 2, -2.5f) })
                .Owner
    );

    public static Scene Scene { get; } = new("Game", Build, Prepare);

    /// <summary>
    /// Loaded on first use and then kept, so Prepare and BuildSettings share one database.
    /// </summary>
    private static LevelsDatabase Levels => field ??= Campaign.Load();

    /// <summary>Reads and checks the tables in the background, behind the loading screen.</summary>
    private static void Prepare()
    {
        // The reads below are made for their effect, and the values are dropped. A table added to
        // the game belongs here too, or its first read falls to whichever code asks for it first.
        EffectRegistry.Check();
        _ = CurrencyTable.Shipped;
        _ = DifficultyTable.Shipped;
        _ = ExperienceTable.Shipped;
        _ = EnemyCatalogue.Shipped;
        _ = ProgressionTables.Shipped;
        _ = PlayerTable.Shipped;
        _ = Levels;
    }

    private static SceneObject[] Build()
    {
        // Both are needed more than once below: the interface by the tutorial signs and the
        // equipment slots, the canvas by the arrows' pool and their manager.
        var ui = InterfaceRoot.Build();
        var arrows = OffScreenArrows.BuildCanvas();

        var pools = new SceneObject("Pools");
        pools.Add(
            new PoolManager { poolsList = [OffScreenArrows.BuildPool(arrows), SkillTemplates.BuildMissilePool()] }
        );

        // The arrows' canvas stands beside the interface as a root of its own, not inside it.
        return [GameCameras.Build(), pools, BuildScriptsHolder(ui, arrows), arrows.Owner, ui.Owner];
    }

    private static SceneObject BuildScriptsHolder(UIController ui, Canvas arrows)
    {
        var scripts = new SceneObject("Scripts Holder");
        // The settings pass through Campaign.Checked on their way in, so anything added to
        // BuildSettings reaches the controller by that route.
        scripts.Add(new GameController { uiController = ui, settings = Campaign.Checked(BuildSettings()) });
        scripts.Add(new CurrenciesController { CurrenciesDatabase = CurrencyTable.Shipped.BuildDatabase() });
        // The holder itself serves as posSpawnExp.
        scripts.Add(new ExperienceController { database = ExperienceTable.Shipped, posSpawnExp = scripts });

        scripts.Add(OffScreenArrows.BuildManager(arrows));
        scripts.Add(new CharacterSkillController { characterSkillDatabase = SkillTemplates.BuildDatabase() });

        scripts.Add(new BalanceController { difficultyPresets = DifficultyTable.Shipped, showDevText = false });
        scripts.Add(new EnemyController { database = EnemyCatalogue.Shipped });

        scripts.Add(EffectControllers.Particles());
        scripts.Add(EffectControllers.FloatingTexts());
        scripts.Add(EffectControllers.Rings());
        scripts.Add(TutorialSigns.BuildController(ui.Owner));

        // The progression tables add their own controllers to this same object, so those are not
        // listed here.
        ProgressionTables.Shipped.AddControllersTo(scripts, DropTemplates.Card);
        // Searches the interface for its slots, so the interface must already be complete.
        scripts.Add(EquipmentScreen.SlotControllerFor(ui));
        return scripts;
    }

    /// <summary>
    /// The player and the back wall go in as templates, whereas the pedestal's position is the
    /// constant that GameCameras keeps clear of the menu view.
    /// </summary>
    private static GameSettings BuildSettings() =>
        new()
        {
            LevelsDatabase = Levels,
            Gates = Campaign.Gates,
            BackWallCollider = BackWall,
            PlayerPrefab = PlayerTemplate.Player,
            ChestData = ChestTemplates.BuildPresets(),
            dropSettings = DropTemplates.BuildSettings(),
            PedestalPosition = GameCameras.PedestalPosition,
            levelTypes = LevelMapPanel.BuildLevelTypes(),
        };
}
