/*
 * Stores the local pose and derives the world matrix, rotation and scale from it when they are
 * read. Changing a local value marks this object and its descendants stale; a world setter
 * converts its value through the parent and then uses the local setter. UpdatePose refreshes a
 * stale object, and its stale ancestors with it.
 */
namespace Quenta.Rangefall.Engine.Scenes;

// World space is left-handed: x right, y up, z away from the player.
public partial class SceneObject
{
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's inverse must stand
        // on the left.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of all scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            UpdatePose();
            return worldScale;
        }
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    /// <summary>The world rotation in degrees, each from 0 to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdatePose();
            return ref worldMatrix;
        }
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes the ancestors' poses from the root down, then this object's translation, rotation
        // and scale, in that order. For an unturned root at x = 10 with scale 2, world x = 14
        // becomes 4, then 2.
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Inverse(localRotation) * (inParent - localPosition), localScale);
    }

    private void InvalidatePose()
    {
        // The descendants of a stale object are stale already, so repeated changes between two
        // reads cost one walk of the tree and raise Moved once.
        if (isPoseStale)
            return;

        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        if (!isPoseStale)
            return;

        // Must be cleared before the increment below: that reads PoseVersion, whose getter calls
        // UpdatePose again and would recurse without end.
        isPoseStale = false;
        PoseVersion++;
        // Points are row vectors, so the leftmost factor applies first: scale, rotation,
        // translation, then the parent's matrix.
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is null)
            return;

        // Reading this property brings the parent up to date, which is why the next two lines can
        // use its fields directly. They must stay after it.
        worldMatrix *= Parent.WorldMatrix;
        worldRotation = Parent.worldRotation * localRotation;
        worldScale *= Parent.worldScale;
    }

    // Pop-in animations start at scale 0, and one division by it would leave NaN in the pose for good.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );
}
