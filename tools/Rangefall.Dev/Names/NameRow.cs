/*
 * Holds one row of seven names and prints rows as an aligned table. Of fills a row for enemies and
 * bosses alike from their shared data, while other kinds call the constructor themselves. Print
 * measures and pads through Cells, whose order must match that of Heading.
 */
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Dev.Names;

/// <summary>One line of the name map.</summary>
internal sealed record NameRow(
    string Kind,
    string Enum,
    string Shown,
    string Content,
    string Game,
    string Table,
    string Letter
)
{
    private static readonly NameRow Heading = new("kind", "enum", "shown", "content", "game", "table", "map");

    public static NameRow Of(
        string kind,
        EnemyType type,
        EnemyData[] enemies,
        string model,
        string table,
        string letter
    )
    {
        // The type must have an entry in the data. Its prefab is built only to read the class name
        // of the behaviour on it.
        var entry = Array.Find(enemies, enemy => enemy.enemyType == type)!;
        var behaviour = entry.prefab.Build().Get<BaseEnemyBehavior>().GetType().Name;
        return new(kind, $"{type}", entry.nameEnemy, model, behaviour, table, letter);
    }

    public static void Print(NameRow[] rows)
    {
        NameRow[] lines = [Heading, .. rows];
        // Each column is as wide as its longest cell, heading included. The 7 must equal the
        // length of Cells.
        var widths = Enumerable.Range(0, 7).Select(column => lines.Max(line => line.Cells[column].Length)).ToArray();
        foreach (var line in lines)
            Console.WriteLine(
                string.Join("  ", line.Cells.Select((cell, column) => cell.PadRight(widths[column]))).TrimEnd()
            );
    }

    private string[] Cells => [Kind, Enum, Shown, Content, Game, Table, Letter];
}
