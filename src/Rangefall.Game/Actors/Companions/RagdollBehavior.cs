/*
 * Gathers the bodies on the ragdoll layer below a parent and switches them together between frozen
 * and loose. Initialise must run first, while the limbs stand in their rest pose, because it
 * records that pose and then freezes them; before it the list is empty and the other calls do
 * nothing. Reset restores poses only, so a loose limb stays loose until Disable.
 */
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>The limbs of a model as loose bodies, which fly apart when it dies.</summary>
public sealed class RagdollBehavior
{
    private const int RagdollLayer = 14;

    private RigidbodyCase[] cases = [];

    /// <summary>The limbs' present poses are those that <see cref="Reset"/> returns to.</summary>
    public void Initialise(SceneObject parent)
    {
        var bodies = parent.FindAllBelow<Body>().Where(body => body.Owner.Layer == RagdollLayer);
        cases = [.. bodies.Select(body => new RigidbodyCase(body))];
        Disable();
    }

    public void Activate() => SetLoose(true);

    public void ActivateWithForce(Vector3 point, float force, float radius)
    {
        // Loosened before the blast, because forces do not move a kinematic body.
        Activate();
        foreach (var limb in cases)
            limb.Body.Blast(force, point, radius);
    }

    /// <summary>Freezes the limbs where they are.</summary>
    public void Disable() => SetLoose(false);

    public void Reset()
    {
        foreach (var limb in cases)
            limb.Reset();
    }

    private void SetLoose(bool isLoose)
    {
        foreach (var limb in cases)
            limb.SetLoose(isLoose);
    }

    private sealed class RigidbodyCase(Body body)
    {
        private readonly Collider collider = body.Owner.Get<Collider>();
        /// <summary>
        /// Local values, so the pose can be restored wherever the model has moved since.
        /// </summary>
        private readonly Vector3 position = body.Owner.LocalPosition;
        private readonly Quaternion rotation = body.Owner.LocalRotation;
        private readonly Vector3 scale = body.Owner.LocalScale;

        public Body Body => body;

        public void SetLoose(bool isLoose)
        {
            body.IsKinematic = body.IsAsleep = !isLoose;
            body.HasGravity = collider.Enabled = isLoose;
        }

        public void Reset() =>
            (body.Owner.LocalPosition, body.Owner.LocalRotation, body.Owner.LocalScale) = (position, rotation, scale);
    }
}
