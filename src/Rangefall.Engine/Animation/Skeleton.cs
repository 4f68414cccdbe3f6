namespace Quenta.Rangefall.Engine.Animation;

/// <summary>The channels that one animator writes, with their rest values and the pose being mixed.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly Dictionary<Channel, Slot?> slotOf = [];
    private readonly List<Slot> slots = [];

    public IEnumerable<string> MissingBones =>
        slotOf.Where(entry => entry.Value is null).Select(entry => entry.Key.Bone).Distinct();

    /// <summary>Takes the channel's present value for its rest, the first time. A bone that is not there gives none.</summary>
    public Slot? Bind(Channel channel)
    {
        if (slotOf.TryGetValue(channel, out var known))
            return known;

        var bone = channel.Bone == "" ? root : root.FindDescendant(channel.Bone);
        var property = bone is null ? null : channel.Property?.BindTo(bone);
        if (bone is null || (channel.Property is not null && property is null))
            return slotOf[channel] = null;

        slots.Add(new Slot(bone, channel.Kind, property));
        return slotOf[channel] = slots[^1];
    }

    /// <summary>Writes the mixed pose to the bones, and starts the next from rest.</summary>
    public void Apply()
    {
        foreach (var slot in slots)
            slot.Apply();
    }

    /// <summary>A channel on the bone that it was found on.</summary>
    public sealed class Slot(SceneObject bone, ChannelKind kind, (float Value, Action<float> Set)? property)
    {
        private readonly Vector3 restPosition = bone.LocalPosition;
        private readonly Quaternion restRotation = bone.LocalRotation;
        private readonly Vector3 restScale = bone.LocalScale;

        /// <summary>The offset from rest that the layers so far have come to.</summary>
        public Vector3 Offset { get; set; }

        /// <summary>The sample that leaves the channel at rest.</summary>
        public Vector3 Neutral { get; } = Vector3.UnitX * (property?.Value ?? 0);

        public void Apply()
        {
            switch (kind)
            {
                case ChannelKind.Move:
                    bone.LocalPosition = restPosition + Offset;
                    break;
                case ChannelKind.Turn:
                    bone.LocalRotation =
                        Offset == Vector3.Zero ? restRotation : restRotation * Quaternion.FromAngles(Offset);
                    break;
                case ChannelKind.Grow:
                    bone.LocalScale = restScale * (Vector3.One + Offset);
                    break;
                default:
                    property?.Set(Neutral.X + Offset.X);
                    break;
            }

            Offset = Vector3.Zero;
        }
    }
}
