// SEED
namespace Quenta.Rangefall.Content.Actors.Drones;

/// <summary>The drones that fly beside the robot.</summary>
public static class DroneTemplates
{
    public static Template NanoMedic { get; } = new("Nano Medic Drone", () => new SceneObject("Drone"));
}
