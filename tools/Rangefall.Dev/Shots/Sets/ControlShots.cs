/*
 * Builds a small stage by hand instead of booting the game: a studio, the ring and message
 * services, and a page with a joystick. It is photographed first untouched, then with the stick
 * pushed.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The joystick at rest and in use, with the ring effect and the message banner.</summary>
public sealed class ControlShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        GameContent.Install();
        game.StartFramework();
        new Studio().LookFromAbove();
        // The services go up before the static calls below that show a ring and a message.
        var services = World.Add(new SceneObject("Services"));
        services.Add(EffectControllers.Rings());
        FrameworkModules.FloatingMessages().CreateOn(services);
        var page = World.Add(
            CanvasOrder.Screen("Page", CanvasOrder.Pages).Holding(JoystickWidget.Build(out var joystick))
        );
        // The joystick needs the canvas of its page, so it is initialised once the page exists.
        joystick.Initialise(page.Get<Canvas>());

        RingEffectController.SpawnEffect(Vector3.Up * 0.1f, 4.5f, 2, Ease.Type.Linear);
        FloatingMessage.ShowMessage("No video is ready yet");
        game.Wait(0.6f);
        photographer.Take("control-hint");

        FloatingMessage.ShowMessage("A longer message wraps onto further lines, and its panel grows to hold them all.");
        // A push of full length, as 0.6² + 0.8² = 1.
        game.SteerByMouse(new Vector2(0.6f, 0.8f));
        game.Wait(0.8f);
        photographer.Take("control-held");
    }
}
