using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>What the robot stands against in the menus: the dotted backdrop, the world's skyline, and two lights.</summary>
public static class MenuStage
{
    // The menu looks at the robot from the side on which every world's sun leaves it in shade.
    private static readonly Atmosphere Footlights = Atmosphere.Default with
    {
        KeyDirection = new Vector3(-0.3f, -0.62f, -0.72f),
        RimColor = Palette.Energy.WithAlpha(0.4f),
    };

    public static Template Template { get; } =
        new(
            "Dots Background",
            static () =>
                new Widget("")
                    .With(new Canvas { Space = CanvasSpace.Camera }, new CanvasScaler())
                    .With(new AtmosphereSource(Footlights, priority: 10))
                    .Holding(
                        // The dots drift over the skyline, so that all that stays still behind them is drawn once
                        // and kept, in one picture, while they move.
                        Layer("Backdrop").Backed(Art.Backdrop),
                        AtChest(
                            "Skyline",
                            Picture("Vista", null).Sized(1200, 1100).At(Align.Centre, y: -70).With(new WorldVista()),
                            Glow(Palette.Other.WithAlpha(0.3f), 1000)
                        ),
                        Dots(),
                        AtChest("Light", Rays(Palette.Energy.WithAlpha(0.2f), 1200), Sparkles(820, count: 6))
                    )
        );

    private static Widget AtChest(string name, params ReadOnlySpan<Widget> children) =>
        new Widget(name).With(new BehindRobot()).Holding([.. children]);

    /// <summary>Shows the skyline of the world that the map is on.</summary>
    private sealed class WorldVista : Component
    {
        private static readonly Dictionary<WorldType, VectorSprite> Vistas = Enum.GetValues<WorldType>()
            .ToDictionary(world => world, world => Art.Named("vistas/", world));

        protected override void OnLateFrame() =>
            Owner.Get<Image>().Sprite = Vistas[LevelController.CurrentLevelData.World.WorldType];
    }

    /// <summary>Keeps its widget behind the robot's chest, wherever the tab's camera puts that.</summary>
    private sealed class BehindRobot : Component
    {
        private static readonly Vector3 Chest = GameCameras.PedestalPosition + Vector3.Up * 1.4f;

        protected override void OnLateFrame() =>
            Position = CameraController.MainCamera.WorldToScreen(Chest) with { Z = 0 };
    }
}
