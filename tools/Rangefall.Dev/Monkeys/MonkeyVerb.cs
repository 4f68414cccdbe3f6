/*
 * Runs the monkey from the command line, either as one outing in this process or as a series of
 * child processes that each run this same command with an outing number. Both ways produce a
 * tally, which is printed as two closing lines and turned into the exit code. The parent reads a
 * child's result back from those lines, so their order is a contract between the two.
 */
using System.CommandLine;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>Lets one <see cref="Outing"/> follow another until the time is played, and adds up what they found.</summary>
public sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "Decides everything.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var outing = new Option<int?>("--outing") { Description = "Repeats only this outing of the seed." };
        var trace = new Option<bool>("--trace")
        {
            Description = "With --outing: prints every move and the game's log.",
        };

        var command = new Command("monkey", "Random input, pauses and restarts, from saves all through the game.")
        {
            seed,
            minutes,
            outing,
            trace,
        };
        command.SetAction(options =>
            Conclude(
                options.GetValue(outing) is { } number
                    ? RunHere(new Outing(options.GetValue(seed), number) { IsTraced = options.GetValue(trace) })
                    : RunAll(options.GetValue(seed), options.GetValue(minutes))
            )
        );
        return command;
    }

    /// <summary>
    /// The counts must stay the last line but one, because RunAll parses them from there. Anything
    /// printed after the verdict would shift them.
    /// </summary>
    private static int Conclude(Tally tally)
    {
        Console.WriteLine(tally.Counts);
        Console.WriteLine(tally.Verdict);
        return tally.IsClean ? 0 : 1;
    }

    private static Tally RunHere(Outing outing)
    {
        var (tally, findings) = outing.Run();
        findings.ForEach(Console.Error.WriteLine);
        return tally;
    }

    // Every restart keeps its memory until the process ends, so each outing has a process of its own.
    private static Tally RunAll(int seed, int minutes)
    {
        var total = new Tally();
        // Minutes are added only once an outing is over, so the last one may overrun: with 28 of
        // 30 minutes played, another still runs in full.
        for (var number = 1; total.Minutes < minutes; number++)
        {
            var (_, lines) = ChildProcess.Run(null, "monkey", "--seed", $"{seed}", "--outing", $"{number}");
            if (lines is not [.., var counts, _] || Tally.Parse(counts) is not { } tally)
            {
                // Such an outing adds no minutes, so going on could repeat the failure without
                // end. It is counted as an error and the series stops.
                Console.Error.WriteLine($"Outing {number} ended without a result.");
                total[Tally.Errors]++;
                break;
            }

            Console.WriteLine($"outing {number, -4}{tally.Verdict}");
            total.Add(tally);
        }

        return total;
    }
}
