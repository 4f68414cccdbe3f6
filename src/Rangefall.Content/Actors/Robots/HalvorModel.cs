// SEED
namespace Quenta.Rangefall.Content.Actors.Robots;

public static class HalvorModel
{
    public static Rig Look(int look) =>
        RobotBody.Skeleton("Halvor").Dress("Hips", m => m.Capsule(0.5f, 2, Color.White));
}
