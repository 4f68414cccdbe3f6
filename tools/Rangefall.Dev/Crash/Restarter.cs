using System.Diagnostics;
using System.Text.Json;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// Starts the game on data folders one after another in processes of its own, as a player would after a crash, so
/// that the memory that each start keeps goes with its process.
/// </summary>
public sealed class Restarter(int seed) : IDisposable
{
    private Process? inspector;
    private int inspected;

    public Inspector.Finding Restart(string folder)
    {
        if (inspector is null || inspected == Inspector.FoldersToAProcess)
        {
            Stop();
            (inspector, inspected) = (ChildProcess.Start(null, "crash", "--inspect", "--seed", $"{seed}"), 0);
        }

        inspected++;
        inspector.StandardInput.WriteLine(folder);
        inspector.StandardInput.Flush();
        while (inspector.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{'))
                return JsonSerializer.Deserialize<Inspector.Finding>(line)!;
        }

        Stop();
        return new([], ["The game did not start: its process ended without a word."]);
    }

    public void Dispose() => Stop();

    private void Stop()
    {
        if (inspector is null)
            return;

        inspector.StandardInput.Close();
        inspector.WaitForExit();
        inspector.Dispose();
        inspector = null;
    }
}
