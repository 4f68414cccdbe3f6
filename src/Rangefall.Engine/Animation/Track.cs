namespace Quenta.Rangefall.Engine.Animation;

internal enum ChannelKind
{
    Move,
    Turn,
    Grow,
    Property,
}

/// <summary>One thing about one bone that clips can change.</summary>
internal readonly record struct Channel(string Bone, ChannelKind Kind, AnimatedProperty? Property = null);

/// <summary>A channel's offset from rest at each phase; for a property, its value as x.</summary>
internal sealed record Track(Channel Channel, Func<float, Vector3> Sample);
