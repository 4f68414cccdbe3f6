/*
 * Turns the import command line into a run of SheetImport and reports the outcome. Describe
 * declares the arguments and, once the command is invoked, picks entries from Importer.All and
 * settles the content folder. Import then builds a game on the data folder, lets SheetImport work,
 * and prints the log's remarks, the rewritten tables and a line of totals.
 */
using System.CommandLine;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Verbs;
using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Dev.Importing;

/// <summary>Fills the balance tables under content/ from the designers' spreadsheet.</summary>
public sealed class ImportVerb : IVerb
{
    public Command Describe()
    {
        var spreadsheet = new Argument<string>("SPREADSHEET") { Description = "The spreadsheet's identifier." };
        var sheets = new Argument<string[]>("SHEET")
        {
            Description = "The sheets to import; all by default.",
            Arity = ArgumentArity.ZeroOrMore,
        };
        sheets.AcceptOnlyFromAmong([.. Importer.All.Select(importer => importer.Name)]);
        var content = new Option<string>("--content") { Description = "The content folder; the project's by default." };
        var data = new Option<string>("--data-dir") { Description = "A folder in which to keep the sheets' files." };

        var command = new Command(
            "import",
            $"Fills the balance tables from a spreadsheet. Needs {SheetImport.UrlSetting} and {SheetImport.KeySetting}."
        )
        {
            spreadsheet,
            sheets,
            content,
            data,
        };
        command.SetAction(options =>
        {
            // No names means every importer. Filtering Importer.All, rather than looking up each
            // name, keeps its order and takes a sheet that is named twice only once.
            var names = options.GetValue(sheets) ?? [];
            return Import(
                options.GetRequiredValue(spreadsheet),
                [.. Importer.All.Where(importer => names is [] || names.Contains(importer.Name))],
                options.GetValue(content) ?? ProjectContent(),
                options.GetValue(data)
            );
        });
        return command;
    }

    private static int Import(string spreadsheet, List<Importer> importers, string contentFolder, string? dataFolder)
    {
        using var scratch = new TemporaryFolder();
        var game = new GameDriver(dataFolder ?? scratch.Path);
        // SheetImport reads the service's address and key through this hook, so it must be set
        // before Run.
        Platform.Setting = Environment.GetEnvironmentVariable;

        var changed = new SheetImport(game, contentFolder).Run(spreadsheet, importers);

        var remarks = game.Log.Lines.Where(line => line.Level != LogLevel.Info).Distinct().ToList();
        foreach (var remark in remarks)
            Console.Error.WriteLine($"{remark.Level}: {remark.Message}");
        foreach (var path in changed)
            Console.WriteLine($"Rewrote {Path.Combine(contentFolder, path)}");

        // Info lines are already gone, so whatever is not an error counts as a warning: five
        // remarks with two errors give warnings=3 and exit code 1.
        var errors = remarks.Count(remark => remark.Level == LogLevel.Error);
        Console.WriteLine(
            $"sheets={importers.Count} changed={changed.Count} warnings={remarks.Count - errors} errors={errors}"
        );
        return errors == 0 ? 0 : 1;
    }

    /// <summary>The content folder of the checkout in which this tool was built.</summary>
    private static string ProjectContent()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs until a folder holds the solution file. Past the root, folder is null and the
        // path falls back to content under the current directory.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Rangefall.slnx")))
            folder = folder.Parent;

        return Path.Combine(folder?.FullName ?? ".", "content");
    }
}
