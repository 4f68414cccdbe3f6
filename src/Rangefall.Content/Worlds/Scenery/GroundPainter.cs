/*
 * Turns a Terrain into one ground mesh, coloured by a GroundLook. Paint visits the cells and sends
 * each to PaintPit, PaintPaving or PaintSoil by its tile, then adds the markings round the middle
 * and, where there is boss ground, its ring. Flat layers are kept apart by multiples of Coat: soil
 * at 0, slabs and floor litter at 1, paving litter at 2, markings at 3 and the boss ring from 4.
 * Random choices come from one dice seeded by the terrain, so the order of cells and rolls decides
 * how a room looks.
 */
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>Models all that is flat in and round a room, cell by cell.</summary>
internal sealed partial class GroundPainter(MeshBuilder model, Terrain terrain, GroundLook look)
{
    private const float Half = Cell.Size / 2;

    /// <summary>How far each coat lies above the one below it.</summary>
    private const float Coat = 0.012f;

    private const float JointWidth = 0.08f;
    private const int CellsPerMottle = 2;
    private const float FloorLitterChance = 0.3f;
    private const float WildsLitterChance = 0.22f;
    private const float PavingLitterChance = 0.12f;

    private Dice dice = new(terrain.Seed);

    public void Paint()
    {
        foreach (var cell in terrain.Cells)
        {
            switch (terrain[cell])
            {
                case GroundTile.Pit:
                    PaintPit(cell);
                    break;
                case GroundTile.Paving or GroundTile.Road:
                    PaintPaving(cell);
                    break;
                case GroundTile.Floor:
                    // The sum is taken before the &, which gives a faint chequerboard. The lowest
                    // bit also works for negative cells, where % could give -1.
                    PaintSoil(cell, look.Floor, (cell.X + cell.Z & 1) == 0 ? 1.018f : 0.982f, FloorLitterChance);
                    break;
                // Wilds and walls are left. The ground under a wall is painted like the wilds, but
                // a chance of 0 keeps litter off it.
                case var tile:
                    PaintSoil(cell, look.Wilds, 1, tile == GroundTile.Wilds ? WildsLitterChance : 0);
                    break;
            }
        }

        // Four arcs of 60 degrees, with gaps of 30 between them.
        Mark(model.Ring(1.05f, 1.25f, look.Marking, sides: 6, degrees: 60).Around(4));
        if (terrain.BossGround is { } middle)
            model.Group(BossRing).At(middle + Vector3.Up * Coat * 4);
    }

    /// <summary>Faint, so that it is not taken for the warning of an attack.</summary>
    private void BossRing(MeshBuilder ring)
    {
        var (dark, faded) = (look.Paving.Darker(0.16f), Color.Lerp(look.Paving, look.Marking, 0.55f));
        ring.Ring(3.9f, 4.7f, dark, sides: 48);
        // Twelve arcs of 15 degrees, one every 30, make dashes as long as their gaps. They lie one
        // coat above the dark band.
        ring.Ring(4.1f, 4.5f, faded, sides: 2, degrees: 15).At(0, Coat, 0).Around(12);
        ring.Ring(1.7f, 1.9f, dark, sides: 32);
        ring.Polygon(Shapes.Chevron, faded).Turn(0, 180).At(0, 0, 2.9f).Around(6);
    }

    private void PaintSoil(Cell cell, (Color, Color) colors, float brightness, float litterChance)
    {
        model
            .Quad(Cell.Size, Cell.Size, Color.White)
            .Paint(corner => Mottled(colors, cell.Centre + corner) * (brightness * Openness(cell.Centre + corner)))
            .At(cell.Centre);
        if (dice.Next() < litterChance)
            Strew(look.FloorLitter, cell.Centre);
    }

    private void PaintPaving(Cell cell)
    {
        var isRoad = terrain[cell] == GroundTile.Road;
        var slab = look.Paving * (dice.Range(0.97f, 1.03f) * (isRoad ? 0.74f : 1));
        // The darker quad fills the whole cell and shows as a joint round the smaller slab above
        // it, half of its width from each of two neighbours.
        model.Quad(Cell.Size, Cell.Size, slab.Darker(0.14f)).At(cell.Centre);
        model
            .Quad(Cell.Size - JointWidth, Cell.Size - JointWidth, slab)
            .Paint(corner => slab * Openness(cell.Centre + corner))
            .At(cell.Centre + Vector3.Up * Coat);

        // A dash just inside each side where the paving meets soil: 0.38 of the way to the next
        // centre, with the edge at 0.5.
        foreach (var side in Cell.Sides.Where(side => terrain[cell + side] is GroundTile.Floor or GroundTile.Wilds))
            Mark(model.Quad(1.2f, 0.13f, look.Marking).Turn(side.Heading).At(cell.Centre + side.Centre * 0.38f));

        // Road on both the east and west means the inside of a lane, which gets a chevron in every
        // second row and no litter.
        var isMidRoad =
            isRoad && terrain[cell + Cell.East] == GroundTile.Road && terrain[cell + Cell.West] == GroundTile.Road;
        // The middle cell is left out below, since Paint lays its ring of markings there.
        if (isMidRoad && (cell.Z & 1) == 0)
            Mark(model.Polygon(Shapes.Chevron, look.Marking).At(cell.Centre));
        else if (cell != default && !isMidRoad && dice.Next() < PavingLitterChance)
            model
                .Include(dice.Pick(look.PavingLitter))
                .Turn(dice.Pick(Cell.Sides).Heading)
                .At(cell.Centre + Vector3.Up * Coat * 2);
    }

    /// <summary>
    /// The shape may have been put in its cell already, so this only lifts it from there.
    /// </summary>
    private void Mark(Shape marking) => marking.Glow(look.MarkingGlow).At(0, Coat * 3, 0);

    private void Strew(Mesh[] litter, Vector3 around) =>
        model
            .Include(dice.Pick(litter))
            .Turn(0, dice.Range(0, 360))
            .Scale(dice.Range(0.75f, 1.15f))
            .At(around + new Vector3(dice.Signed() * 0.35f, Coat, dice.Signed() * 0.35f));

    /// <summary>Less light reaches the ground at the foot of a wall.</summary>
    private float Openness(Vector3 point) => Touches(point, static tile => tile == GroundTile.Wall) ? 0.8f : 1;

    /// <summary>Whether a point on the edge or the corner of a cell lies against such a tile.</summary>
    private bool Touches(Vector3 point, Func<GroundTile, bool> matches)
    {
        const float Nudge = 0.1f;
        // Looks a little way off in four diagonal directions. A point on a corner thus sees four
        // cells, one on an edge two, and one well inside only its own.
        return At(-Nudge, -Nudge) || At(Nudge, -Nudge) || At(-Nudge, Nudge) || At(Nudge, Nudge);

        bool At(float x, float z) => matches(terrain[Cell.Under(point + new Vector3(x, 0, z))]);
    }

    /// <summary>Drifts smoothly between two colours across the ground.</summary>
    private Color Mottled((Color From, Color To) colors, Vector3 point)
    {
        // The blotches line up with the cells, so that finely and coarsely divided ones meet without a seam.
        var place = (point.XZ + new Vector2(Half)) / (CellsPerMottle * Cell.Size);
        // Floor, not a plain cast, keeps the fraction between 0 and 1 for negative places too:
        // -0.25 gives -1 and 0.75.
        var (x, z) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var south = float.Lerp(Roll(x, z), Roll(x + 1, z), place.X - x);
        var north = float.Lerp(Roll(x, z + 1), Roll(x + 1, z + 1), place.X - x);
        return Color.Lerp(colors.From, colors.To, float.Lerp(south, north, place.Y - z));

        // A fresh dice for each lattice point gives the same value whichever cell asks, and leaves
        // the painter's own sequence untouched.
        float Roll(int column, int row) => new Dice(terrain.Seed + column * 7919 + row).Next();
    }
}
