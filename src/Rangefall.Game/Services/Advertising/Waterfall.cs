namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>Ad units that are tried in order, the best paying first. A success leaves the tier where it is.</summary>
public sealed class Waterfall(IReadOnlyList<string> unitIds)
{
    /// <summary>Counted from 1.</summary>
    public int Tier { get; private set; } = 1;

    public string UnitId => unitIds[Tier - 1];

    /// <summary>Moves to the next tier and says so; after the last it returns to the first, to rest there.</summary>
    public bool Descend()
    {
        Tier = Tier % unitIds.Count + 1;
        return Tier > 1;
    }
}
