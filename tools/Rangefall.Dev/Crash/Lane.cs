using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>Runs victims one after another on fresh copies of the veteran's folder, and restarts on what they leave.</summary>
internal sealed class Lane(string veteran, int seed) : IDisposable
{
    private readonly TemporaryFolder work = new();
    private readonly Restarter restarter = new(seed);
    private int trials;

    /// <summary>Does the deed whole, and returns its renames, its seconds and the holdings before and after it.</summary>
    public Reference Rehearse(string deed)
    {
        var folder = FreshFolder();
        using var victim = Start(deed, folder);
        Expect(victim, Victim.Beginning);
        var before = CopyOf(folder);
        var clock = Stopwatch.StartNew();
        Go(victim);
        var renames = GoOn(victim, until: Victim.Done);
        victim.WaitForExit();
        if (victim.ExitCode != 0)
            throw new InvalidOperationException(
                $"'{deed}' could not be done whole: the game exited with {victim.ExitCode}."
            );

        var seconds = clock.Elapsed.TotalSeconds;
        var reference = new Reference(
            deed,
            renames,
            seconds,
            restarter.Restart(before).Holdings,
            restarter.Restart(folder).Holdings
        );
        Directory.Delete(before, recursive: true);
        Directory.Delete(folder, recursive: true);
        return reference;
    }

    /// <summary>Kills a victim of the deed before that rename, or that many seconds after it began.</summary>
    public Aftermath Kill(string deed, int? rename, double seconds)
    {
        var folder = FreshFolder();
        using var victim = Start(deed, folder);
        Expect(victim, Victim.Beginning);
        Go(victim);
        Task? goingOn = null;
        if (rename is { } number)
        {
            GoOn(victim, until: $"{Victim.Renaming} {number} ");
        }
        else
        {
            // Told to go on at once, as in the rehearsal, so that the seconds are those of the rehearsal.
            goingOn = Task.Run(() => GoOn(victim, until: Victim.Done));
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }

        var wasRunning = !victim.HasExited;
        victim.Kill();
        victim.WaitForExit();
        goingOn?.Wait();
        var left = Remains.Of(folder);
        var aftermath = new Aftermath(wasRunning, left, restarter.Restart(folder), Remains.Of(folder));
        Directory.Delete(folder, recursive: true);
        return aftermath;
    }

    public void Dispose()
    {
        restarter.Dispose();
        work.Dispose();
    }

    private Process Start(string deed, string folder) =>
        ChildProcess.Start(null, "crash", "--deed", deed, "--folder", folder, "--seed", $"{seed}");

    /// <summary>Lets it rename until it says what the line begins with, or is gone, and counts the renames.</summary>
    private static int GoOn(Process victim, string until)
    {
        var renames = 0;
        while (victim.StandardOutput.ReadLine() is { } line && !line.StartsWith(until, StringComparison.Ordinal))
        {
            if (line.StartsWith(Victim.Renaming, StringComparison.Ordinal) && Go(victim))
                renames++;
        }

        return renames;
    }

    private static void Expect(Process victim, string announcement)
    {
        if (victim.StandardOutput.ReadLine() is var line && line != announcement)
            throw new InvalidOperationException($"The game said '{line}' in place of '{announcement}'.");
    }

    /// <returns>False when it has been killed meanwhile.</returns>
    private static bool Go(Process victim)
    {
        try
        {
            victim.StandardInput.WriteLine(PipeDisk.Go);
            victim.StandardInput.Flush();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private string FreshFolder() => CopyOf(veteran);

    private string CopyOf(string folder)
    {
        var copy = Directory.CreateDirectory(work[$"{++trials}"]).FullName;
        foreach (var file in Directory.GetFiles(folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
