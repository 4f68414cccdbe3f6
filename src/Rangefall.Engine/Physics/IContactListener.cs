namespace Quenta.Rangefall.Engine.Physics;

/// <summary>
/// A component that hears of the trigger contacts of the colliders on its own object, in the fixed step. It hears of
/// them while it is disabled too, but not once the collider is off.
/// </summary>
public interface IContactListener
{
    void OnContactBegan(Collider other) { }

    /// <summary>In every later step in which the two still touch.</summary>
    void OnContactStayed(Collider other) { }

    /// <summary>The two moved apart. A contact with something that is switched off or destroyed ends unannounced.</summary>
    void OnContactEnded(Collider other) { }
}
