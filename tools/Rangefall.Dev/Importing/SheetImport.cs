/*
 * Carries the figures of a spreadsheet into the content tables in two stages. Fetch runs one
 * reader per importer inside the headless game until all have finished, and Apply loads their
 * files over the tables and compares the text before and after. The stages are joined by the data
 * folder and by the game's log: an error logged in either one makes Run return an empty list.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Net;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Importing;

namespace Quenta.Rangefall.Dev.Importing;

/// <summary>
/// Fetches sheets into the data folder, loads those files over the content tables and writes the tables back. It is
/// all or nothing: after any error, or with a table that the game would refuse, the content stays as it was.
/// </summary>
public sealed class SheetImport(GameDriver game, string contentFolder)
{
    public const string UrlSetting = "RANGEFALL_SHEETS_URL";
    public const string KeySetting = "RANGEFALL_SHEETS_KEY";

    private const int PollMilliseconds = 5;

    /// <summary>Returns the paths of the tables that changed. Errors go to the log.</summary>
    public List<string> Run(string spreadsheetId, IReadOnlyList<Importer> importers)
    {
        try
        {
            // The current tables are loaded first, so content that is already broken stops the run
            // before anything is fetched.
            var tables = ProgressionTables.Load(ReadContent);
            Fetch(spreadsheetId, importers);
            // Importers that share a table are all fetched but applied once: head and boots bring
            // two files, and the first one's Load takes in both.
            return game.Log.Errors.Count == 0
                ? Apply(tables, importers.DistinctBy(importer => importer.TablePath))
                : [];
        }
        catch (Exception error) when (error is ContentException || DataFiles.IsDiskError(error))
        {
            Log.Error(error.Message);
            return [];
        }
    }

    private void Fetch(string spreadsheetId, IReadOnlyList<Importer> importers)
    {
        // A missing setting is logged, not thrown. Run sees the error in the log and skips Apply.
        if (Platform.Setting(UrlSetting) is not { } url || WebAddress.Parse(url) is null)
        {
            Log.Error($"Set {UrlSetting} to the https address of the spreadsheet service.");
            return;
        }

        if (Platform.Setting(KeySetting) is not { Length: > 0 } key)
        {
            Log.Error($"Set {KeySetting} to the key of the spreadsheet service.");
            return;
        }

        var sheets = SheetSettings.Load(ReadContent).Sheets;
        var scene = new SceneObject("Importers");
        foreach (var importer in importers)
        {
            var isNamed = sheets.ContainsKey(importer.Name);
            ContentException.ThrowUnless(isNamed, SheetSettings.Path, importer.Name, "its sheet is not named");

            var reader = scene.Add(importer.NewReader());
            (reader.serviceUrl, reader.apiKey) = (url, key);
            (reader.spreadsheetId, reader.sheetName) = (spreadsheetId, sheets[importer.Name]);
        }

        var readers = World.Add(scene).FindAllBelow<GoogleSheetsReader>();
        // Readers advance only as the game steps, and the pause gives the replies real time to
        // arrive. A reader must report IsFinished after a failure too, or the loop would not end.
        while (!readers.TrueForAll(reader => reader.IsFinished))
        {
            Thread.Sleep(PollMilliseconds);
            game.Step();
        }

        foreach (var reader in readers.Where(reader => !reader.HasSaved))
            Log.Error($"The sheet \"{reader.sheetName}\" was not imported.");
    }

    private List<string> Apply(ProgressionTables tables, IEnumerable<Importer> importers)
    {
        OrderedDictionary<string, string> changed = [];
        foreach (var importer in importers)
        {
            var file = ReadContent(importer.TablePath);
            // This has to come before Load, which changes the same tables. Rewrite turns the rows
            // into text at once, so later changes cannot reach it.
            var before = TableText.Rewrite(file, importer.Rows(tables));
            importer.Load(tables);
            // Both texts come from Rewrite, so a file that differs from them only in its layout
            // does not count as changed.
            if (TableText.Rewrite(file, importer.Rows(tables)) is var after && after != before)
                changed[importer.TablePath] = after;
        }

        if (game.Log.Errors.Count > 0)
            return [];

        // A trial load of the new texts, with unchanged tables read from disk. Its result is not
        // needed: if it throws, no file has been written yet.
        ProgressionTables.Load(path => changed.GetValueOrDefault(path) ?? ReadContent(path));
        foreach (var (path, text) in changed)
            File.WriteAllText(Path.Combine(contentFolder, path), text);

        return [.. changed.Keys];
    }

    private string ReadContent(string path) => File.ReadAllText(Path.Combine(contentFolder, path));
}
