namespace Quenta.Rangefall.Engine.Animation;

/// <summary>The hash of the name of a parameter or a state. Wherever one is asked for, the name or its hash will do.</summary>
public readonly record struct AnimationKey(int Hash)
{
    public static implicit operator AnimationKey(int hash) => new(hash);

    public static implicit operator AnimationKey(string name)
    {
        // FNV-1a: the hash that strings come with differs from run to run.
        var hash = 2166136261;
        foreach (var letter in name)
            hash = unchecked((hash ^ letter) * 16777619);

        return new AnimationKey(unchecked((int)hash));
    }
}
