using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// The game in a process of its own, doing one deed on a data folder for a process that may kill it at any moment.
/// It says when the deed begins and before each rename, and each time waits to be told to go on.
/// </summary>
public static class Victim
{
    public const string Beginning = "begins";
    public const string Renaming = "renames";
    public const string Done = "done";

    public static int Run(string deed, string folder, int seed)
    {
        FreshStatics.Run(
            folder,
            seed,
            game =>
            {
                Deeds.Named(deed).Approach(game);
                Announce(Beginning);
                DataFiles.Disk = new PipeDisk();
                Deeds.Named(deed).Do(game);
                game.Quit();
            },
            boot: true
        );
        Console.Out.WriteLine(Done);
        return 0;
    }

    public static void Announce(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
        if (Console.In.ReadLine() != PipeDisk.Go)
            throw new InvalidOperationException("The watching process has gone.");
    }
}
