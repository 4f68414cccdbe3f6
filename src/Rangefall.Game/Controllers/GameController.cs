// SEED
namespace Quenta.Rangefall.Game.Controllers;

public enum GameStates
{
    MainMenu = 0,
    InGame = 1,
}

/// <summary>Brings the game scene up.</summary>
public sealed class GameController : Component
{
    public required UIController uiController;

    public static GameStates currentGameStates { get; set; }

    protected override void OnCreated() => SaveController.Initialise(useAutoSave: false);

    protected override void OnStarted()
    {
        uiController.Initialise();
        Owner.Get<CurrenciesController>().Initialise();
        Owner.Get<UpgradesController>().Initialise();
        Owner.Get<ParticlesController>().Initialise();
        Owner.Get<FloatingTextController>().Inititalise();
        Owner.Get<ResourceController>().Initialise();
        Owner.Get<WeaponsController>().Initialise();
        Owner.Get<GearController>().Initialise();
        Owner.Get<CharactersController>().Initialise();
        Owner.Get<TalentController>().Initialise();
        uiController.InitialisePages();
    }
}
