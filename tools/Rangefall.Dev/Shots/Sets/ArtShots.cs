/*
 * Cuts the full list of sprites into pages and photographs each as a grid on the plain sheet
 * backdrop, without booting the game.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Contact sheets of every drawing.</summary>
public sealed class ArtShots : ShotSet
{
    private const int Columns = 6;
    private const int Rows = 11;
    private const float Cell = 152;

    public override void Stage(GameDriver game, Photographer photographer)
    {
        // A page holds 6 * 11 = 66 sprites; 150 would give 66, 66 and 18.
        foreach (var (index, sprites) in Art.All.Chunk(Columns * Rows).Index())
        {
            var grid = Grid(Columns, new Vector2(Cell), [.. sprites.Select(sprite => Icon(sprite))]);
            photographer.TakeSheet($"art-{index + 1}", grid);
        }
    }
}
