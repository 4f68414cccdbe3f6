/*
 * Starts the game scene and holds the state that the rest of the game reads through static
 * members. OnCreated stores the instance, opens the save and looks up the controllers on the
 * owner; OnStarted then runs InitialiseGame, which initialises them one after another, spawns the
 * player, prepares the pages and loads the current level. From then on currentGameStates tells
 * menu from play and switches the menu shell, while IsGameActive tells whether a level is still
 * undecided. Rewards owed from an earlier run are paid at the very end.
 */
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Saving;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;
using Quenta.Rangefall.Game.UI.Indicators;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Game.Controllers;

public enum GameStates
{
    MainMenu = 0,
    InGame = 1,
}

/// <summary>The root of the game scene: brings it up in a fixed order and switches between the menus and play.</summary>
public sealed partial class GameController : Component
{
    /// <summary>Logged once the controllers hold what the player owns, before the interface is made.</summary>
    public const string LoadedLine = "[Game Controller]: The controllers are initialised!";

    public required UIController uiController;
    public required GameSettings settings;

    /// <summary>
    /// Lets static members reach the scene's components. It is null until OnCreated has run, so
    /// Settings cannot be read before then.
    /// </summary>
    private static GameController instance = null!;

    /// <summary>
    /// These fields are filled by CacheComponent in OnCreated and initialised in InitialiseGame. A
    /// new controller needs its field, its lookup and its place in the initialisation order.
    /// </summary>
    private NavigationIndicatorManager navigationIndicatorManager = null!;
    private CurrenciesController currenciesController = null!;
    private UpgradesController upgradesController = null!;
    private CharacterSkillController skillsController = null!;
    private ParticlesController particlesController = null!;
    private FloatingTextController floatingTextController = null!;
    private ExperienceController experienceController = null!;
    private WeaponsController weaponsController = null!;
    private CharactersController charactersController = null!;
    private BalanceController balanceController = null!;
    private EnemyController enemyController = null!;
    private TutorialController tutorialController = null!;
    private GearController gearController = null!;
    private TalentController talentController = null!;
    private ShopController shopController = null!;
    private ResourceController resourceController = null!;
    private SlotController slotController = null!;

    public static GameSettings Settings => instance.settings;

    /// <summary>A level is being played and has not ended yet.</summary>
    public static bool IsGameActive { get; private set; }

    /// <summary>Setting it shows or hides the menu shell, even when the state stays the same.</summary>
    public static GameStates currentGameStates
    {
        get;
        set
        {
            // Stored before the menu shell is switched, so code that runs during the switch
            // already reads the new state.
            field = value;
            // Each value other than InGame brings up the menu shell, so a state added to the enum
            // would count as a menu until it gets a case here.
            if (value == GameStates.InGame)
            {
                Log.Info(":: InGame");
                UIController.HideUIMenu();
            }
            else
            {
                Log.Info(":: MainHome");
                UIController.ShowUIMenu();
            }
        }
    }

    /// <summary>
    /// Holds the experience of a won level between LevelComplete and the return to the menu, and is
    /// null at other times. Being static, it does not depend on which component instance is
    /// current.
    /// </summary>
    private static PendingGrant? wonExperience;

    protected override void OnCreated()
    {
        instance = this;
        // The save is opened here and not in InitialiseGame, so that it is ready before the first
        // controller is initialised. With autosave off, code that changes saved data has to mark
        // the save as required, as the level endings do.
        SaveController.Initialise(useAutoSave: false, clearSave: false, overrideTime: -1);

        // T is inferred from the field passed in, so the field's declared type decides which
        // component is looked up.
        CacheComponent(out navigationIndicatorManager);
        CacheComponent(out currenciesController);
        CacheComponent(out upgradesController);
        CacheComponent(out skillsController);
        CacheComponent(out particlesController);
        CacheComponent(out floatingTextController);
        CacheComponent(out experienceController);
        CacheComponent(out weaponsController);
        CacheComponent(out charactersController);
        CacheComponent(out balanceController);
        CacheComponent(out enemyController);
        CacheComponent(out tutorialController);
        CacheComponent(out gearController);
        CacheComponent(out talentController);
        CacheComponent(out shopController);
        CacheComponent(out resourceController);
        CacheComponent(out slotController);
    }

    protected override void OnStarted() => InitialiseGame();

    // Each step reads what the ones before it set up.
    private void InitialiseGame()
    {
        CustomMusicController.Initialise(AudioController.Music.homeScreen);
        uiController.Initialise();
        currenciesController.Initialise();
        tutorialController.Initialise();
        skillsController.Initialise();
        upgradesController.Initialise();
        particlesController.Initialise();
        floatingTextController.Inititalise();
        settings.Initialise();
        LevelController.Initialise();
        navigationIndicatorManager.Initialise();
        experienceController.Initialize();
        resourceController.Initialise();
        weaponsController.Initialise();
        gearController.Initialise();
        charactersController.Initialise();
        balanceController.Initialise();
        enemyController.Initialise();
        talentController.Initialise();
        // Marks the point where the controllers are ready but the player, the pages and the shop
        // are not.
        Log.Info(LoadedLine);

        // The player comes after the weapon, gear and character controllers, and before the pages,
        // which may therefore count on a player being there.
        LevelController.SpawnPlayer();
        uiController.InitialisePages();
        // The three databases belong to controllers initialised above, so the shop has to follow
        // them.
        shopController.Initialise(
            WeaponsController.Database,
            GearController.GearDatabase,
            UpgradesController.UpgradesDatabase
        );

        UIController.ShowPage<UIMainMenu>();
        UIController.ShowPage<UIBarBottom>();
        CameraController.SetCameraShiftState(false);
        // Loading comes after the menu pages are shown, because the first level goes straight into
        // play and must have the last word on the state.
        LevelController.LoadCurrentLevel();
        slotController.Initialise();
        // Payment waits until the controllers and pages are up, since a reward may touch both the
        // player's holdings and their display.
        PendingGrant.PayOwedFromLastRun();
    }

    private bool CacheComponent<T>(out T component)
        where T : Component
    {
        // Find can return null, and the mark after it only quiets the compiler. A missing
        // component is logged by type name and its field stays null, while the remaining lookups
        // still run.
        component = Owner.Find<T>()!;
        if (component is null)
            Log.Error($"Scripts Holder doesn't have {typeof(T).Name} script added to it");

        return component is not null;
    }
}
