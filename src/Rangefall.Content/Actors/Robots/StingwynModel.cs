// SEED
namespace Quenta.Rangefall.Content.Actors.Robots;

public static class StingwynModel
{
    public static Rig Look(int look) =>
        RobotBody.Skeleton("Stingwyn").Dress("Hips", m => m.Capsule(0.5f, 2, Color.White));
}
