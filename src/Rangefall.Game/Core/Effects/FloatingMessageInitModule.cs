/*
 * Spawns the canvas template under the host and initialises the FloatingMessage found below it,
 * which makes ShowMessage usable; without one, nothing is initialised.
 */
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>Creates the message banner at start-up.</summary>
public sealed class FloatingMessageInitModule() : InitModule("Floating Message")
{
    public required Template canvas;

    public override void CreateComponent(Initialiser initialiser) => CreateOn(initialiser.Owner);

    public void CreateOn(SceneObject host) => canvas.Spawn(host).FindBelow<FloatingMessage>()?.Initialise();
}
