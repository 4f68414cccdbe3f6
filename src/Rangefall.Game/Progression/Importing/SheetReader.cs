using System.Text.Json.Nodes;

namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>An importer of a sheet in sections: a row of one cell names a section, and the rows below it are its records.</summary>
public abstract class SheetReader<TRow>(string fileName) : GoogleSheetsReader
{
    public BalanceTable<TRow> Table { get; } = [];

    /// <summary>Logged as parsing starts.</summary>
    protected virtual string? StartMessage => null;

    /// <summary>Whether every section and accepted row is logged.</summary>
    protected virtual bool TracesRows => false;

    protected abstract TRow ReadRow(SheetRow row);

    protected sealed override void ParseData()
    {
        if (StartMessage is { } message)
            Log.Info(message);

        if (baseData["values"] is not JsonArray rows)
        {
            Log.Error($"The answer for the sheet \"{sheetName}\" has no values.");
            return;
        }

        List<TRow>? section = null;
        foreach (var (index, row) in rows.Index())
        {
            if (row is JsonArray { Count: 1 } heading)
            {
                section = Table[new SheetRow(heading).Text(0)] = [];
                Trace("RV::  In 1");
            }
            else if (row is JsonArray { Count: > 1 } cells && section is not null)
            {
                AddRow(section, cells, index);
            }
        }

        SaveDataToFile(Table, fileName);
    }

    private void AddRow(List<TRow> section, JsonArray cells, int index)
    {
        try
        {
            section.Add(ReadRow(new SheetRow(cells)));
            Trace("RV::  In 2");
        }
        catch (FormatException)
        {
            Log.Warning($"Invalid data at row {index}: {cells.ToJsonString()}");
        }
    }

    private void Trace(string message)
    {
        if (TracesRows)
            Log.Info(message);
    }
}
