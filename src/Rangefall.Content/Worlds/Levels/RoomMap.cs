using System.Diagnostics.CodeAnalysis;
using Quenta.Rangefall.Content.Loading;
using static Quenta.Rangefall.Content.Worlds.Levels.MapLegend;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>A room as it is drawn, north at the top, in the symbols of <see cref="MapLegend"/>.</summary>
public sealed class RoomMap
{
    private const int CharactersPerCell = 2;

    private readonly string file;
    private readonly string room;
    private readonly string[] lines;
    private readonly Cell[] things;

    /// <param name="room">What refusals call the room.</param>
    public RoomMap(string file, string room, string[] lines)
    {
        (this.file, this.room, this.lines) = (file, room, lines);
        var spawnLine = Array.FindIndex(lines, line => line.Contains(Spawn));
        Require(spawnLine >= 0, $"it has no spawn point '{Spawn}'");

        Min = new Cell(-lines[spawnLine].IndexOf(Spawn) / CharactersPerCell, spawnLine + 1 - lines.Length);
        Max = new Cell(Min.X + (lines.Max(line => line.Length) - 1) / CharactersPerCell, spawnLine);
        Cells = [.. Cell.Between(Min, Max)];
        things = Array.FindAll(Cells, cell => !IsBare(this[cell]) || MarkAt(cell) != NoMark);
        foreach (var cell in things)
        {
            if (!IsKnown(this[cell], MarkAt(cell)))
                throw Refusal(cell, $"\"{this[cell]}{MarkAt(cell)}\" is not in the legend");
        }

        Only(Spawn);
        Gate = Only(Exit);
    }

    /// <summary>The south-west corner.</summary>
    public Cell Min { get; }

    /// <summary>The north-east corner.</summary>
    public Cell Max { get; }

    public Cell[] Cells { get; }

    /// <summary>The middle of the exit gate, which also takes the place of the wall to either side.</summary>
    public Cell Gate { get; }

    /// <summary>The cell's symbol. Beyond the map, all is outside.</summary>
    public char this[Cell cell] => CharacterAt(cell, 0);

    public char MarkAt(Cell cell) => CharacterAt(cell, 1);

    /// <summary>Looks only at the cells that hold more than bare ground, which are few.</summary>
    public Cell[] Where(Func<char, bool> matches) => Array.FindAll(things, cell => matches(this[cell]));

    /// <summary>The one cell that has this symbol.</summary>
    public Cell Only(char symbol)
    {
        var found = Where(each => each == symbol);
        return found is [var cell] ? cell : throw Refusal($"it needs one '{symbol}' and has {found.Length}");
    }

    public void Require([DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
            throw Refusal(reason);
    }

    public void Require([DoesNotReturnIf(false)] bool holds, Cell cell, string reason)
    {
        if (!holds)
            throw Refusal(cell, reason);
    }

    private ContentException Refusal(string reason) => new(file, room, reason);

    private ContentException Refusal(Cell cell, string reason) =>
        new(file, $"{room}, row {Max.Z - cell.Z + 1}, cell {cell.X - Min.X + 1}", reason);

    private char CharacterAt(Cell cell, int offset)
    {
        var (line, column) = (Max.Z - cell.Z, (cell.X - Min.X) * CharactersPerCell + offset);
        return line >= 0 && line < lines.Length && column >= 0 && column < lines[line].Length
            ? lines[line][column]
            : Outside;
    }
}
