using System.Text.Json;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// Starts the game on each data folder named on standard input, as a player would after a crash, and prints on one line
/// what it holds and the errors that it logged.
/// </summary>
public static class Inspector
{
    /// <summary>Every start keeps some memory until the process ends, so a process sees this many folders at most.</summary>
    public const int FoldersToAProcess = 12;

    public static int Run(int seed)
    {
        for (var seen = 0; seen < FoldersToAProcess && Console.In.ReadLine() is { Length: > 0 } folder; seen++)
        {
            SortedDictionary<string, string> holdings = [];
            List<string> errors = [];
            try
            {
                FreshStatics.Run(
                    folder,
                    seed,
                    game =>
                    {
                        holdings = Holdings.AfterStart(game);
                        errors = [.. game.Log.Errors.Select(error => error.Message)];
                        game.Log.ForgetErrors();
                    },
                    boot: false
                );
            }
            catch (Exception failure)
            {
                errors.Add($"The game did not start: {failure.Message}");
            }

            Console.Out.WriteLine(JsonSerializer.Serialize(new Finding(holdings, errors)));
            Console.Out.Flush();
        }

        return 0;
    }

    /// <summary>What a restart found in a folder.</summary>
    public sealed record Finding(SortedDictionary<string, string> Holdings, List<string> Errors);
}
