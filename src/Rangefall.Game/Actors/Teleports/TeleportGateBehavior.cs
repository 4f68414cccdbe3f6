// SEED
namespace Quenta.Rangefall.Game.Actors.Teleports;

public sealed class TeleportGateBehavior : Component
{
    public void SetTargetTeleportPoint(Vector3 point, Quaternion rotation) { }
}
