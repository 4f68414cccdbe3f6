namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>What covers a cell. The order counts: from the wall on they are solid ground, and from the floor on walkable.</summary>
internal enum GroundTile
{
    Wilds,
    Road,
    Pit,
    Wall,
    Floor,
    Paving,
}
