namespace Quenta.Rangefall.Engine.Physics;

/// <summary>
/// Shows an object that moves in fixed steps part of the way through its last step, so that it glides at any frame
/// rate. The true pose is back before any script runs; whatever a script sets between steps is shown as it is.
/// </summary>
internal sealed class PoseSmoother(SceneObject owner)
{
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) after;
    private (Vector3? Position, Quaternion? Rotation) shown;
    private bool isStepping;
    private bool hasStepped;

    public static Roster<PoseSmoother> Running { get; } = new();

    public void Start()
    {
        (isStepping, hasStepped) = (false, false);
        Running.Add(this);
    }

    public void Stop()
    {
        Restore();
        Running.Remove(this);
    }

    public void BeginStep() => (before, isStepping) = ((owner.LocalPosition, owner.LocalRotation), true);

    public void EndStep() => (after, hasStepped) = ((owner.LocalPosition, owner.LocalRotation), isStepping);

    public void Show(float share)
    {
        if (!hasStepped)
            return;

        if (before.Position != after.Position && owner.LocalPosition == after.Position)
            shown.Position = owner.LocalPosition = Vector3.Blend(before.Position, after.Position, share);
        if (before.Rotation != after.Rotation && owner.LocalRotation == after.Rotation)
            shown.Rotation = owner.LocalRotation = Quaternion.Blend(before.Rotation, after.Rotation, share);
    }

    public void Restore()
    {
        if (owner.LocalPosition == shown.Position)
            owner.LocalPosition = after.Position;
        if (owner.LocalRotation == shown.Rotation)
            owner.LocalRotation = after.Rotation;

        shown = default;
    }
}
