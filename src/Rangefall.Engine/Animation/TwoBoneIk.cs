namespace Quenta.Rangefall.Engine.Animation;

/// <summary>Bends a limb of three joints, such as shoulder, elbow and hand, so that the last lies on a target.</summary>
public sealed class TwoBoneIk(SceneObject upper, SceneObject lower, SceneObject end)
{
    public SceneObject? Target { get; set; }

    /// <summary>The way that the middle joint points, in the space of the animator's object.</summary>
    public Vector3 BendTowards { get; set; } = new(0, -1, -0.5f);

    internal SceneObject[] Bones => [upper, lower, end];

    /// <param name="weight">From 0, the clips' pose, to 1, on the target.</param>
    internal void Solve(float weight, Quaternion facing)
    {
        if (weight <= 0 || !Target.Exists())
            return;

        var (root, goal) = (upper.Position, Target.Position);
        var (first, second) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var reach = Math.Clamp(Vector3.Distance(root, goal), MathF.Abs(first - second), first + second);
        var direction = (goal - root).Normalised;
        if (direction == Vector3.Zero || reach < 1e-4f)
            return;

        // The middle joint lies on the circle where spheres about the root and the goal meet.
        var along = (first * first - second * second + reach * reach) / (2 * reach);
        var bend = facing * BendTowards;
        var outwards = (bend - direction * Vector3.Dot(bend, direction)).Normalised;
        var middle = root + direction * along + outwards * MathF.Sqrt(Math.Max(first * first - along * along, 0));

        var (upperBefore, lowerBefore) = (upper.LocalRotation, lower.LocalRotation);
        Aim(upper, lower, middle);
        Aim(lower, end, goal);
        upper.LocalRotation = Quaternion.Blend(upperBefore, upper.LocalRotation, weight);
        lower.LocalRotation = Quaternion.Blend(lowerBefore, lower.LocalRotation, weight);
    }

    private static void Aim(SceneObject joint, SceneObject tip, Vector3 point) =>
        joint.Rotation = Quaternion.Between(tip.Position - joint.Position, point - joint.Position) * joint.Rotation;
}
