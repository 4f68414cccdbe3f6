/*
 * Defines the campaign command, which plays the game from an empty data folder and reports on it.
 * The handler sets up a driver and a playthrough from the options and hands both to Play, which
 * prints each level as it ends and gathers the faults. A run that gets stuck also has its last
 * moment drawn to a file. The exit code is 0 only when there are no faults.
 */
using System.CommandLine;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Bot;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Shots;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Campaign;

/// <summary>Has the bot play the game from its first start, and prints how each level went.</summary>
public sealed class CampaignVerb : IVerb
{
    /// <summary>
    /// The keys are both the values that --reflexes accepts and the lookup for them, so a new entry
    /// here is offered at once. Reflexes.None is left to --stand-still.
    /// </summary>
    private static readonly Dictionary<string, Reflexes> Players = new()
    {
        ["novice"] = Reflexes.Novice,
        ["average"] = Reflexes.Average,
        ["expert"] = Reflexes.Expert,
    };

    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Decides the luck.", DefaultValueFactory = _ => 1 };
        var levels = new Option<int?>("--levels") { Description = "Stops after this many levels." };
        var reflexes = new Option<string>("--reflexes")
        {
            Description = "How well the bot dodges.",
            DefaultValueFactory = _ => "novice",
        }.AcceptOnlyFromAmong([.. Players.Keys]);
        var noUpgrades = new Option<bool>("--no-upgrades")
        {
            Description = "Buys only what the tutorials ask for. This ought to fail before the end.",
        };
        var pictures = new Option<string>("--pictures")
        {
            Description = "Where the picture of the moment goes, should the bot get stuck.",
            DefaultValueFactory = _ => Path.Combine("artifacts", "campaign"),
        };
        // Overrides --reflexes when both are given.
        var standStill = new Option<bool>("--stand-still")
        {
            Description = "Walks into range and never dodges. This ought to fail at the first full boss.",
        };

        var command = new Command("campaign", "Plays the whole game from an empty data folder, by input alone.")
        {
            seed,
            levels,
            reflexes,
            noUpgrades,
            standStill,
            pictures,
        };
        command.SetAction(options =>
        {
            // Has to outlive the whole run, picture included, so it is disposed only after Play
            // has returned.
            using var data = new TemporaryFolder();
            var game = new GameDriver(data.Path, options.GetValue(seed));
            // The seed is in the name so that runs with different seeds keep their own pictures:
            // seed 7 gives stuck-seed-7.png.
            var picture = Path.Combine(options.GetRequiredValue(pictures), $"stuck-seed-{options.GetValue(seed)}.png");
            return Play(
                game,
                picture,
                new Playthrough(game)
                {
                    MostLevels = options.GetValue(levels),
                    Upgrades = !options.GetValue(noUpgrades),
                    Reflexes = options.GetValue(standStill)
                        ? Reflexes.None
                        : Players[options.GetRequiredValue(reflexes)],
                }
            );
        });
        return command;
    }

    private static int Play(GameDriver game, string picture, Playthrough run)
    {
        // Subscribed before the run starts, so that each level is printed under the heading as
        // soon as it ends.
        run.LevelEnded += Console.WriteLine;
        Console.WriteLine(LevelReport.Heading);

        List<string> faults;
        try
        {
            run.Play();
            faults = [.. run.Shortcomings()];
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            // The picture is taken here, while the game still stands where it stopped. Other kinds
            // of exception pass through and end the command without a summary.
            faults = [$"The bot got stuck: {stuck}", Photograph(game, picture)];
        }

        // Faults go to the error stream, which keeps the table and summary on standard output
        // readable by themselves.
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(run.Summary);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>The moment as the player would have seen it, drawn by the real renderer.</summary>
    private static string Photograph(GameDriver game, string path)
    {
        // The expected failures become a message instead of an exception, so that a missing
        // picture does not hide why the bot got stuck.
        try
        {
            // The display has to be up before the photographer is made; it is null when none had
            // to be started.
            using var display = VirtualDisplay.StartIfNeeded();
            display?.ServeThisProcess();
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!).FullName;
            // The inner block disposes of the photographer before the message says that the
            // picture exists, and before the display goes.
            using (var photographer = new Photographer(game, folder, WindowSize.Half))
                photographer.Take(Path.GetFileNameWithoutExtension(path));

            return $"A picture of that moment: {Path.GetFullPath(path)}";
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return $"No picture of that moment could be drawn: {failure.Message}";
        }
    }
}
