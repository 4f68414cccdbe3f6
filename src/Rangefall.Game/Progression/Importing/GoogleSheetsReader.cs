using System.Text.Json;
using System.Text.Json.Nodes;
using Quenta.Rangefall.Engine.Net;

namespace Quenta.Rangefall.Game.Progression.Importing;

/// <summary>
/// A design-time importer. Once created it fetches one sheet of the designers' spreadsheet and writes it to the data
/// folder as a <see cref="BalanceFile"/>. The game's own scenes hold none.
/// </summary>
public abstract class GoogleSheetsReader : Component
{
    /// <summary>The scheme and host of the spreadsheet service.</summary>
    public string serviceUrl = "";
    public string apiKey = "";
    public string spreadsheetId = "";
    public string sheetName = "";

    /// <summary>Unlocks the display of the key. While it is not set, nothing does.</summary>
    public string? password;

    protected JsonObject baseData = [];

    /// <summary>What the developer has typed, for <see cref="ShowKey"/>.</summary>
    public string Password { get; set; } = "";

    /// <summary>Whether a view of the settings may display the key.</summary>
    public bool showKey { get; private set; }
    public bool IsFinished { get; private set; }
    public bool HasSaved { get; private set; }

    public void ShowKey()
    {
        showKey = !string.IsNullOrEmpty(password) && Password == password;
        Password = "";
    }

    /// <summary>Turns <see cref="baseData"/> into a table and saves it.</summary>
    protected abstract void ParseData();

    protected virtual void SaveDataToFile<T>(T table, string fileName) => HasSaved = BalanceFile.Write(table, fileName);

    protected override void OnCreated() => Run(GetSheetData());

    private IEnumerator<Wait> GetSheetData()
    {
        // The address carries the key, so it is never logged.
        var call = WebCall.Get(
            $"{serviceUrl.TrimEnd('/')}/v4/spreadsheets/{Uri.EscapeDataString(spreadsheetId)}"
                + $"/values/{Uri.EscapeDataString(sheetName)}?key={Uri.EscapeDataString(apiKey)}",
            Timeout.InfiniteTimeSpan
        );
        yield return Wait.Until(() => call.IsDone);

        Log.Guard(() => Receive(call));
        IsFinished = true;
    }

    private void Receive(WebCall call)
    {
        if (call.IsNetworkFailure)
        {
            Log.Error("Connection Error");
        }
        else if (call.IsErrorStatus)
        {
            Log.Info(":: Protocol Error");
            Log.Warning($"The service answered the request for \"{sheetName}\" with status {call.Status}.");
        }
        else if (ParseObject(call.Text) is { } answer)
        {
            baseData = answer;
            ParseData();
        }
        else
        {
            Log.Error($"The answer for the sheet \"{sheetName}\" is not a JSON object.");
        }
    }

    private static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
