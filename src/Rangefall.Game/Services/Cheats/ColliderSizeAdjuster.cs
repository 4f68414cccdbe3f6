/*
 * Multiplies the centre and dimensions of colliders by 5/32, starting at the owner and descending
 * through active children. Each run works on the present values, so a size of 32 becomes 5, and a
 * second run makes it about 0.78.
 */
using Quenta.Rangefall.Engine.Physics;

namespace Quenta.Rangefall.Game.Services.Cheats;

/// <summary>An authoring aid: shrinks the colliders of a model that was built at another scale.</summary>
public sealed class ColliderSizeAdjuster : Component
{
    private const float Factor = 5f / 32;

    public void Run() => Shrink(Owner);

    private static void Shrink(SceneObject thing)
    {
        foreach (var collider in thing.Components.OfType<Collider>())
        {
            // A collider of a kind not listed below has only its centre scaled.
            collider.Centre *= Factor;
            switch (collider)
            {
                case BoxShape box:
                    box.Size *= Factor;
                    break;
                case CapsuleShape capsule:
                    (capsule.Height, capsule.Radius) = (capsule.Height * Factor, capsule.Radius * Factor);
                    break;
                case SphereShape sphere:
                    sphere.Radius *= Factor;
                    break;
            }
        }
        // An inactive child is skipped together with everything beneath it.
        foreach (var child in thing.Children.Where(static child => child.Active))
            Shrink(child);
    }
}
