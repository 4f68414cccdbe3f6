using System.Diagnostics;
using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>The game's own executable on the driver's data folder, started and watched until it is ready to play.</summary>
public sealed class ReadyGame : IDisposable
{
    // Many times what a start takes, in processor time, so that a loaded machine only makes the figures worse.
    private static readonly TimeSpan ProcessorBudget = TimeSpan.FromMinutes(5);

    private readonly string logPath;

    public ReadyGame(GameDriver game)
    {
        logPath = game.PathOf("game.log");
        var clock = Stopwatch.StartNew();
        Process = Process.Start(
            "dotnet",
            [typeof(GameHost).Assembly.Location, "--data-dir", Platform.DataFolder, "--size", $"{WindowSize.Half}"]
        );
        var patience = Patience.With(Process, ProcessorBudget);
        while (!Log.Contains(GameHost.ReadyLine, StringComparison.Ordinal))
        {
            if (Process.WaitForExit(milliseconds: 10) || patience.Verdict() is not null)
            {
                Dispose();
                throw new TimeoutException("The game never became ready to play.");
            }
        }

        ReadyAfter = clock.Elapsed;
    }

    public Process Process { get; }

    /// <summary>From the start of the process until the loading screen had gone.</summary>
    public TimeSpan ReadyAfter { get; }

    /// <summary>This run's log so far.</summary>
    public string Log
    {
        get
        {
            if (!File.Exists(logPath))
                return "";

            using var file = File.Open(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadToEnd();
        }
    }

    /// <summary>When the first line that holds this text was written, by the log's own clock.</summary>
    public TimeSpan TimeOf(string text)
    {
        var line = Log.Split('\n').FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal));
        return line is null
            ? throw new InvalidDataException($"The game has not logged \"{text}\".")
            : TimeSpan.ParseExact(line[..12], @"hh\:mm\:ss\.fff", null);
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}
