// SEED
using Quenta.Rangefall.Content.Actors.Drops;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Controllers;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The scene in which the whole game is played.</summary>
public static class GameScene
{
    public static Scene Scene { get; } = new("Game", Build, Prepare);

    /// <summary>Reads and checks the tables in the background, behind the loading screen.</summary>
    private static void Prepare()
    {
        _ = CurrencyTable.Shipped;
        _ = ProgressionTables.Shipped;
    }

    private static SceneObject[] Build()
    {
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { Background = Palette.BackdropDark });

        var pools = new SceneObject("Pools");
        pools.Add(new PoolManager());

        var ui = InterfaceRoot.Build();
        var scripts = new SceneObject("Scripts Holder");
        scripts.Add(new GameController { uiController = ui });
        scripts.Add(new CurrenciesController { CurrenciesDatabase = CurrencyTable.Shipped.BuildDatabase() });
        scripts.Add(EffectControllers.Particles());
        scripts.Add(EffectControllers.FloatingTexts());
        scripts.Add(EffectControllers.Rings());
        ProgressionTables.Shipped.AddControllersTo(scripts, DropTemplates.WeaponCard);

        return [camera, pools, scripts, ui.Owner];
    }
}
