/*
 * Runs each trial in a child process and judges all their figures together. Without the hidden
 * --trial option the command is the parent: RunAll launches the bench verb once per chosen trial,
 * keeps the output lines that parse as figures and echoes the rest under the trial's name. With
 * the option, RunHere plays that one trial on a temporary data folder and prints its figures. The
 * two sides share only printed lines and the exit code.
 */
using System.CommandLine;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>Measures frames, logic, allocation, start-up and memory, and holds them against their targets.</summary>
public sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        var only = new Option<string>("--only") { Description = "Only these trials (a,b)." };
        var trial = new Option<string>("--trial") { Hidden = true };

        var command = new Command("bench", "Frame, logic, allocation and start-up figures. Run it on an idle machine.")
        {
            only,
            trial,
        };
        command.SetAction(options =>
            options.GetValue(trial) is { } name ? RunHere(name) : RunAll(options.GetValue(only)?.Split(','))
        );
        return command;
    }

    private static int RunAll(string[]? names)
    {
        // A real display would hold every frame to its refresh rate.
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        List<Figure> figures = [];
        var failed = 0;
        foreach (var trial in Discovery.InstancesOf<Trial>().Where(trial => names?.Contains(trial.Name) ?? true))
        {
            var (exitCode, lines) = ChildProcess.Run(display, "bench", "--trial", trial.Name);
            failed += exitCode == 0 ? 0 : 1;
            foreach (var line in lines)
            {
                if (Figure.Parse(line) is { } figure)
                    figures.Add(figure);
                else
                    Console.WriteLine($"{trial.Name, -8}{line}");
            }
        }

        // Several trials report their memory, and the worst of them counts.
        var worst = Target.All.Select(target => figures.Where(figure => figure.Target == target).MaxBy(f => f.Value));
        // MaxBy yields null for a target that no trial reported, and OfType drops it, so a run
        // narrowed by --only does not count unmeasured targets as missed.
        var results = worst.OfType<Figure>().ToList();
        var missed = results.FindAll(figure => !figure.MeetsTarget);
        missed.ForEach(figure => Console.WriteLine($"missed: {figure}, for a target of {figure.Target}"));

        Console.WriteLine($"{string.Join(' ', results)} missed={missed.Count} failed={failed}");
        // No figures at all is a failure too: an --only name that matches no trial gives missed=0
        // and failed=0, yet the exit code is 1.
        return missed.Count == 0 && failed == 0 && results.Count > 0 ? 0 : 1;
    }

    private static int RunHere(string name)
    {
        using var data = new TemporaryFolder();
        var game = new GameDriver(data.Path) { Log = { KeepsEveryLine = false } };
        foreach (var figure in Discovery.InstancesOf<Trial>().Single(trial => trial.Name == name).Run(game))
            Console.WriteLine(figure);

        game.Log.ThrowIfErrorsWereLogged();
        return 0;
    }
}
