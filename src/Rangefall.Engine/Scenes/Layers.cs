namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>Masks of the 32 layers that objects can be on. A mask has bit n set for layer n.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int All = ~0;

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;

        return mask;
    }

    public static bool MaskHas(int mask, int layer) => (mask & (1 << layer)) != 0;
}
