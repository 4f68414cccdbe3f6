/*
 * Defines the "shots" command, which runs in two roles. Called by a user, it picks the sets and
 * StageAll runs the same command again in a child process for each, with the hidden --set option.
 * A child finds that option and lets StageHere stage its one set. The parent then gathers the
 * children's output and exit codes into a summary and an exit code of its own.
 */
using System.CommandLine;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Shots.Checks;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Shots;

/// <summary>Writes a picture of every screen, popup, actor and world.</summary>
public sealed class ShotsVerb : IVerb
{
    /// <summary>
    /// How many child processes run side by side.
    /// </summary>
    private const int SetsAtOnce = 3;

    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.NewOption($"The pictures' size; {WindowSize.Half} by default.");
        var only = new Option<string>("--only")
        {
            Description = "Only the sets whose names contain one of these words (a,b).",
        };
        var set = new Option<string>("--set") { Hidden = true };

        var command = new Command("shots", "Writes a PNG of every screen, popup, actor and world.")
        {
            folder,
            size,
            only,
            set,
        };
        command.SetAction(options =>
        {
            // The full path is what the children are given.
            var path = Directory.CreateDirectory(options.GetRequiredValue(folder)).FullName;
            var pixels = options.GetValue(size) ?? WindowSize.Half;
            return options.GetValue(set) is { } name
                ? StageHere(name, path, pixels)
                : StageAll((options.GetValue(only) ?? "").Split(','), path, pixels);
        });
        return command;
    }

    /// <summary>
    /// Without --only the text is empty and splits into one empty word, which every name contains,
    /// so all sets run. With "shop,world" a set needs to match just one of the words.
    /// </summary>
    private static int StageAll(string[] words, string folder, WindowSize size)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        // ToList waits for the last child, so nothing is printed until all have ended.
        var results = Discovery
            .InstancesOf<ShotSet>()
            .Where(set => words.Any(word => set.Name.Contains(word, StringComparison.OrdinalIgnoreCase)))
            .AsParallel()
            .WithDegreeOfParallelism(SetsAtOnce)
            .Select(set => ChildProcess.Run(display, "shots", folder, "--size", $"{size}", "--set", set.Name))
            .ToList();

        var lines = results.SelectMany(result => result.Lines).ToList();
        lines.ForEach(Console.WriteLine);

        var pictures = lines.Count(line => line.EndsWith(".png", StringComparison.Ordinal));
        var failed = results.Count(result => result.ExitCode != 0);
        Console.WriteLine($"sets={results.Count} pictures={pictures} {ShotCheck.Counts(lines)} failed={failed}");
        // A run without pictures fails too, for instance when --only matches no set.
        return failed == 0 && pictures > 0 ? 0 : 1;
    }

    private static int StageHere(string name, string folder, WindowSize size)
    {
        using var data = new TemporaryFolder();
        var game = new GameDriver(data.Path);
        Log.Written += ShowDriverWarning;

        using var photographer = new Photographer(game, folder, size);
        // The name must match exactly here, and Single throws unless one set bears it.
        Discovery.InstancesOf<ShotSet>().Single(set => set.Name == name).Stage(game, photographer);
        photographer.TellTheRest();
        // Checked last, so the pictures are already written when a logged error makes this throw.
        // The child then ends with a code other than 0, and the parent counts it as failed.
        game.Log.ThrowIfErrorsWereLogged();
        return 0;
    }

    // A shader that does not compile draws nothing and only warns.
    private static void ShowDriverWarning(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning && entry.Message.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(entry.Message);
    }
}
