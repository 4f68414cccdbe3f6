/*
 * Places road lamps and props on a terrain's Wilds cells, then haze over its pits, all under one
 * holder. Dress runs the steps in order: lamps claim cells from the shared free set first, then
 * each prop in the look's order takes what is left. A single dice seeded from the terrain makes
 * the random choices, so an added or reordered draw shifts everything placed after it.
 */
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>Fills the land beyond a room's walls with props. They share their meshes, so this tessellates nothing.</summary>
internal sealed class Surroundings(SceneObject holder, Terrain terrain)
{
    private const int CellsBetweenLamps = 4;
    private const int TriesPerProp = 12;
    private const int PitCellsPerHaze = 8;
    private const int MostHazes = 24;

    private const float Glow = 0.45f;

    /// <summary>Nothing out here can be reached or can hurt, so it stands in a dimmer, cooler light than the room.</summary>
    private static readonly Color Dusk = new(0.76f, 0.8f, 0.88f);

    private readonly HashSet<Cell> free = [];
    private Dice dice = new(terrain.Seed);

    public void Dress(WorldLook look)
    {
        var land = terrain.Cells.Where(cell => terrain[cell] == GroundTile.Wilds).ToArray();
        free.UnionWith(land);
        AddLamps(look.RoadLamp, land);
        foreach (var prop in look.Props)
            Scatter(prop, land);
        // Runs after the lamps and props are added, since it reaches only the mesh views already
        // below the holder.
        foreach (var view in holder.FindAllBelow<MeshView>())
            (view.Tint, view.Glow) = (Dusk, Glow);

        var pits = terrain.Cells.Where(cell => terrain[cell] == GroundTile.Pit).ToArray();
        // Whole division: 50 pit cells give 6 hazes, and fewer than 8 give none, so nothing is
        // picked from an empty array.
        for (var i = 0; i < Math.Min(pits.Length / PitCellsPerHaze, MostHazes); i++)
            holder.AddParticles("Haze", look.PitHaze, dice.Pick(pits).Centre, playsWhenEnabled: true);
    }

    private void AddLamps(Mesh lamp, Cell[] land)
    {
        foreach (var cell in land)
        {
            // Beside the room this is zero or negative, so the remainder test below fails there;
            // lamps stand 2, 6, 10 and so on cells out.
            var fromRoom = cell.Z > terrain.Gate.Z ? cell.Z - terrain.Gate.Z : terrain.Entrance.Z - cell.Z;
            var toRoad = terrain[cell + Cell.East] == GroundTile.Road ? Cell.East : Cell.West;
            // Remove comes last, so a cell is claimed only once the other tests have passed.
            if (
                fromRoom % CellsBetweenLamps == CellsBetweenLamps / 2
                && terrain[cell + toRoad] == GroundTile.Road
                && free.Remove(cell)
            )
                holder.AddMesh(lamp, cell.Centre).Owner.LocalRotation = Quaternion.FromYaw(
                    toRoad == Cell.East ? 0 : 180
                );
        }
    }

    private void Scatter(Prop prop, Cell[] land)
    {
        // Share counts cells, not props: 400 land cells at 0.1 with a 2 by 1 prop want 20, within
        // 240 tries.
        var wanted = Scalar.RoundToInt(land.Length * prop.Share / (prop.Columns * prop.Rows));
        for (var tries = wanted * TriesPerProp; tries > 0 && wanted > 0; tries--)
        {
            var isAcross = prop.Columns != prop.Rows && dice.Next() < 0.5f;
            var from = dice.Pick(land);
            var to =
                from
                + (isAcross ? new Cell(prop.Rows - 1, prop.Columns - 1) : new Cell(prop.Columns - 1, prop.Rows - 1));
            // Fails if any cell is taken or not Wilds, and uses up a try.
            if (!Cell.Between(from, to).All(free.Contains))
                continue;

            free.ExceptWith(Cell.Between(from, to));
            wanted--;
            var placed = holder.AddMesh(prop.Mesh, (from.Centre + to.Centre) / 2).Owner;
            placed.LocalRotation = Quaternion.FromYaw(
                prop.IsWild ? dice.Range(0, 360)
                : isAcross ? 90
                : 0
            );
            if (prop.IsWild)
            {
                placed.LocalPosition += new Vector3(dice.Signed(), 0, dice.Signed()) * 0.35f;
                placed.LocalScale = new Vector3(dice.Range(0.8f, 1.15f));
            }

            prop.Enliven?.Invoke(placed);
        }
    }
}
