namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>The key that a save object's name is filed under. Existing saves depend on every bit of it.</summary>
public static class SaveKey
{
    private const int Seed = 5381;
    private const int Mixer = 1566083941;

    public static int Of(string name)
    {
        var (even, odd) = (Seed, Seed);
        for (var i = 0; i < name.Length && name[i] != 0; i++)
        {
            ref var accumulator = ref i % 2 == 0 ? ref even : ref odd;
            accumulator = unchecked(accumulator * 33) ^ name[i];
        }

        return unchecked(even + odd * Mixer);
    }
}
