using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Content.Actors;

/// <summary>Marks the bones of a model that come loose when it dies.</summary>
public static class RagdollParts
{
    /// <param name="shape">What the limb lands on: a solid shape round it.</param>
    public static void Loosen(SceneObject bone, Collider shape)
    {
        bone.Layer = GameLayers.Ragdoll;
        shape.Enabled = false;
        bone.Add(new Body { IsKinematic = true });
        bone.Add(shape);
    }
}
