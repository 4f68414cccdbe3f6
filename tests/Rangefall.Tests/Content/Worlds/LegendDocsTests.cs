/*
 * Keeps the tables in docs/levels.md in step with the code by parsing their Markdown rows. Rows
 * finds a table by the start of its heading, Expanded turns a cell into the characters it stands
 * for, and the results are compared with MapLegend, EnemyKinds and the enemy catalogue.
 */
using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Worlds.Levels;

namespace Quenta.Rangefall.Tests.Content.Worlds;

public class LegendDocsTests
{
    [Fact]
    public void The_tables_of_the_level_guide_hold_every_symbol_of_the_legend_and_every_enemy_by_its_letter()
    {
        var guide = File.ReadAllLines(Path.Combine(Repository.Root, "docs/levels.md"));
        // A cell may list several symbols: "`(` or `)`" expands to the two characters "()". Both
        // sides are sorted, so the order of the guide's rows does not matter.
        var symbols = Rows(guide, "| symbol |").SelectMany(cells => Expanded(cells[0])).Distinct().Order().ToArray();
        Assert.Equal(MapLegend.Symbols.Keys.Order(), symbols);

        // A row holds enemies side by side as pairs of letter and name, hence the chunks of two.
        // Single throws unless a cell holds exactly one letter, and what follows a comma in the
        // name cell is ignored.
        var enemies = Rows(guide, "| enemy |")
            .SelectMany(cells => cells.Chunk(2))
            .Select(pair => (Letter: Expanded(pair[0]).Single(), Name: pair[1].Split(',')[0]))
            .OrderBy(enemy => enemy.Letter);
        var names = EnemyCatalogue.Shipped.enemies.ToDictionary(enemy => enemy.enemyType, enemy => enemy.nameEnemy);
        Assert.Equal(
            EnemyKinds.All.Select(kind => (kind.Letter, names[kind.Type])).OrderBy(enemy => enemy.Letter),
            enemies
        );
    }

    /// <summary>The cells of a table's rows, below its heading and its rule.</summary>
    private static IEnumerable<string[]> Rows(string[] guide, string heading) =>
        guide
            .SkipWhile(line => !line.StartsWith(heading, StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim()).ToArray());

    /// <summary>The characters written in code in a cell, where a space is written as a word and the stops as a span.</summary>
    private static string Expanded(string cell) =>
        cell switch
        {
            "space" => " ",
            "`1` to `9`" => "123456789",
            _ => string.Concat(Regex.Matches(cell, "`([^`]+)`").Select(code => code.Groups[1].Value.Replace(" ", ""))),
        };
}
