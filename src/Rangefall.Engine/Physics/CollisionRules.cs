namespace Quenta.Rangefall.Engine.Physics;

/// <summary>Which layers meet. Until a game says otherwise, every layer meets every other and rays see them all.</summary>
public static class CollisionRules
{
    private static readonly int[] Masks = [.. Enumerable.Repeat(Layers.All, Layers.Count)];

    /// <summary>The layers that a ray sees when it is given no mask.</summary>
    public static int DefaultRayMask { get; set; } = Layers.All;

    /// <summary>
    /// The layers of projectiles. A collider that comes alive on one of them meets everything on the way that it moves
    /// in a fixed step, nearest first, and is drawn between its steps.
    /// </summary>
    public static int SweptMask { get; set; }

    /// <summary>Lets these pairs of layers meet, and no others.</summary>
    public static void AllowOnly(params ReadOnlySpan<(int Layer, int OthersMask)> rows)
    {
        Array.Clear(Masks);
        foreach (var (layer, others) in rows)
        {
            Masks[layer] |= others;
            for (var other = 0; other < Layers.Count; other++)
            {
                if (Layers.MaskHas(others, other))
                    Masks[other] |= 1 << layer;
            }
        }
    }

    /// <summary>The mask of the layers that <paramref name="layer"/> meets.</summary>
    public static int MetBy(int layer) => Masks[layer];
}
