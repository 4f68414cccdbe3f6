/*
 * Paints the sunken cells of a room: PaintPit lays the bed, may strew litter on it, and calls
 * PaintBank for each side where the pit ends. The bank belongs to the pit cell, so a shared edge
 * is modelled once. Both draw from the painter's one dice, so an added or dropped roll changes
 * what later cells get.
 */
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

// Water, chasms and lava, and their banks.
internal sealed partial class GroundPainter
{
    private const float ShoreLitterChance = 0.45f;
    private const float OffshoreLitterChance = 0.16f;

    private void PaintPit(Cell cell)
    {
        var bed = cell.Centre.SetY(-look.PitDepth);
        var isOffshore = Cell.Between(cell - new Cell(1, 1), cell + new Cell(1, 1))
            .All(near => terrain[near] == GroundTile.Pit);
        // Colours are set at the points of the grid. By the shore, three divisions keep the
        // shallows to the outer third of the cell; offshore no point touches land, so the corners
        // are enough.
        var detail = isOffshore ? 1 : 3;
        model
            .Grid(Cell.Size, Cell.Size, detail, detail, Color.White)
            .Paint(point =>
                Touches(bed + point, static tile => tile != GroundTile.Pit)
                    ? look.Shallows
                    : Mottled(look.Depths, bed + point)
            )
            .Glow(look.PitGlow)
            .At(bed);

        if (dice.Next() < (isOffshore ? OffshoreLitterChance : ShoreLitterChance))
            Strew(look.PitLitter, bed);
        foreach (var side in Cell.Sides.Where(side => terrain[cell + side] != GroundTile.Pit))
            PaintBank(cell, side);
    }

    private void PaintBank(Cell cell, Cell side)
    {
        // A side is a step of one cell, so half of it leads from the centre to the shared edge.
        var (edge, depth) = (cell.Centre + side.Centre / 2, look.PitDepth);
        model
            .Face(look.Bank, new(-Half, 0, 0), new(Half, 0, 0), new(Half, -depth, 0), new(-Half, -depth, 0))
            .Paint(point => point.Y < 0 ? Color.Lerp(look.Bank, look.Shallows, 0.6f) : look.Bank)
            .Turn(side.Heading)
            .At(edge);

        // A built edge has a kerb, which also shows the player where the floor ends. A wild one is broken up by boulders.
        var isWild = terrain[cell + side] == GroundTile.Wilds;
        // Kerbs are longer than a cell and overlap at corners. Those on north and south sides lie
        // 0.02 higher, so that their tops do not coincide with the others.
        if (!isWild)
            model
                .Box(Cell.Size + 0.3f, 0.3f, 0.32f, look.Kerb, bevel: 0)
                .Taper(0.96f, 0.7f)
                .Turn(side.Heading)
                .At(edge.SetY(side.X == 0 ? 0.02f : 0));

        var along = side.Heading * Vector3.Right;
        for (
            var boulder =
                isWild ? 2
                : dice.Next() < 0.4f ? 1
                : 0;
            boulder > 0;
            boulder--
        )
        {
            // Two wild boulders are shifted by 0.5 and -0.5, so they spread along the edge. The
            // built edge's single one is smaller and set deeper, below the kerb.
            var (radius, shift) = isWild
                ? (dice.Range(0.6f, 0.9f), boulder - 1.5f)
                : (dice.Range(0.35f, 0.55f), dice.Signed() * 0.6f);
            model
                .Rock(radius, look.Bank.Lighter(0.08f), seed: (int)(dice.Next() * 100))
                .At((edge + along * shift - side.Centre * 0.1f).SetY(isWild ? -0.4f : -0.8f));
        }
    }
}
