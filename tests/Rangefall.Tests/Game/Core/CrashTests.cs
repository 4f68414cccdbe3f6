using System.Security.Cryptography;
using Quenta.Rangefall.Dev.Crash;
using Quenta.Rangefall.Engine.Storage;
using Xunit.Abstractions;

namespace Quenta.Rangefall.Tests.Game.Core;

/// <summary>A crash at any step of a player's deed leaves what the player had before it, or all that it brings.</summary>
public sealed class CrashTests(ITestOutputHelper output)
{
    // Each game is a second or so of one core, and there are a few hundred.
    private static readonly int Lanes = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static readonly Lazy<Dictionary<string, byte[]>> Veteran = new(PlayVeteran);

    [Fact]
    public void Killed_at_any_step_of_any_deed_the_player_has_all_of_it_or_none_of_it()
    {
        var steps = Deeds.All.AsParallel().WithDegreeOfParallelism(Lanes).Select(deed => Record(deed.Name)).ToList();
        var kills = steps.SelectMany(Kills).ToList();
        var refusals = steps
            .SelectMany(RefusalsOf)
            .AsParallel()
            .WithDegreeOfParallelism(Lanes)
            .Select(refusal => (refusal.Deed, refusal.Rename, Files: FilledUp(refusal.Deed, refusal.Rename)))
            .ToList();
        List<Dictionary<string, byte[]>> folders =
        [
            .. kills.Select(kill => kill.Files).Concat(refusals.Select(refusal => refusal.Files)).DistinctBy(KeyOf),
        ];
        var restarts = folders
            .Chunk((folders.Count + Lanes - 1) / Lanes)
            .AsParallel()
            .WithDegreeOfParallelism(Lanes)
            .SelectMany(RestartEach)
            .ToDictionary();

        List<string> faults = [];
        foreach (var deed in steps)
        {
            var (first, last) = (Kills(deed).First(), Kills(deed).Last());
            var (before, after) = (restarts[KeyOf(first.Files)], restarts[KeyOf(last.Files)]);
            if (before.Holdings.SequenceEqual(after.Holdings))
                faults.Add($"'{deed.Name}' changed nothing.");

            IEnumerable<(string, Dictionary<string, byte[]>)> ends =
            [
                .. Kills(deed).Select(kill => ($"killed before {kill.Step}", kill.Files)),
                .. refusals
                    .Where(refusal => refusal.Deed == deed.Name)
                    .Select(refusal => ($"on a disk full from rename {refusal.Rename}", refusal.Files)),
            ];
            foreach (var (end, files) in ends)
            {
                var (found, errors) = restarts[KeyOf(files)];
                if (errors.Count > 0)
                    faults.Add($"'{deed.Name}' {end}, the game restarts with errors: {string.Join("; ", errors)}");
                else if (!found.SequenceEqual(before.Holdings) && !found.SequenceEqual(after.Holdings))
                    faults.Add(
                        $"'{deed.Name}' {end}:{Holdings.Difference(before.Holdings, found)}\n  and not all of it:{Holdings.Difference(after.Holdings, found)}"
                    );
            }
        }

        var summary =
            $"deeds={steps.Count} kills={kills.Count} refusals={refusals.Count} restarts={restarts.Count} mixed={faults.Count}";
        output.WriteLine(summary);
        Assert.True(faults.Count == 0, $"{summary}\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The folder before each step of a deed, from its first until the game has been quit after it. A file being
    /// flushed is there by half.
    /// </summary>
    private static (string Name, List<(string Step, Dictionary<string, byte[]> Files)> Moments) Record(string deed)
    {
        using var folder = FolderWith(Veteran.Value);
        List<(string, Dictionary<string, byte[]>)> moments = [];
        Sandbox.Run(
            folder,
            game =>
            {
                Deeds.Named(deed).Approach(game);
                var disk = new RecordingDisk();
                DataFiles.Disk = disk;
                Deeds.Named(deed).Do(game);
                game.Quit();
                disk.Finish();
                moments = disk.Moments;
            }
        );
        return (deed, moments);
    }

    /// <summary>
    /// One moment for each state of the files that the game reads. Of those that differ in their temporary files
    /// alone, the last is kept, which has the most of them.
    /// </summary>
    private static IEnumerable<(string Step, Dictionary<string, byte[]> Files)> Kills(
        (string Name, List<(string Step, Dictionary<string, byte[]> Files)> Moments) deed
    ) => deed.Moments.GroupBy(moment => KeyOf(Untemporary(moment.Files))).Select(group => group.Last());

    // A full disk throws where a kill is silent, and the game goes on; refusing a deed's first rename and one in its
    // middle costs a game each.
    private static IEnumerable<(string Deed, int Rename)> RefusalsOf(
        (string Name, List<(string Step, Dictionary<string, byte[]> Files)> Moments) deed
    )
    {
        var renames = deed.Moments.Count(moment => moment.Step.StartsWith("renaming", StringComparison.Ordinal));
        return new[] { 1, renames / 2 }.Distinct().Where(rename => rename >= 1).Select(rename => (deed.Name, rename));
    }

    /// <summary>The folder after the deed and a quit on a disk that fills up at that rename.</summary>
    private static Dictionary<string, byte[]> FilledUp(string deed, int rename)
    {
        using var folder = FolderWith(Veteran.Value);
        Sandbox.Run(
            folder,
            game =>
            {
                Deeds.Named(deed).Approach(game);
                FailingDisk.Install(FailingDisk.Steps.None).FullFromRename = rename;
                Deeds.Named(deed).Do(game);
                game.Quit();
                game.Log.ForgetErrors();
            }
        );
        return FilesIn(folder.Path);
    }

    // A start keeps some memory until its process ends, and these are too many for this one.
    private static IEnumerable<(string, Inspector.Finding)> RestartEach(Dictionary<string, byte[]>[] folders)
    {
        using var restarter = new Restarter(seed: 1);
        List<(string, Inspector.Finding)> findings = [];
        foreach (var files in folders)
        {
            using var folder = FolderWith(files);
            findings.Add((KeyOf(files), restarter.Restart(folder.Path)));
        }

        return findings;
    }

    private static TemporaryFolder FolderWith(Dictionary<string, byte[]> files)
    {
        var folder = new TemporaryFolder();
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(folder[name], bytes);
        return folder;
    }

    private static Dictionary<string, byte[]> Untemporary(Dictionary<string, byte[]> files) =>
        files.Where(file => !file.Key.EndsWith(".tmp", StringComparison.Ordinal)).ToDictionary();

    // Events are only ever added to the end of their journal, and have no say in what the player owns.
    private static string KeyOf(Dictionary<string, byte[]> files) =>
        string.Join(
            ' ',
            files
                .Where(file => file.Key != "analytics.jsonl")
                .OrderBy(file => file.Key, StringComparer.Ordinal)
                .Select(file => $"{file.Key}={Convert.ToHexString(SHA256.HashData(file.Value))}")
        );

    private static Dictionary<string, byte[]> PlayVeteran()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Run(
            folder,
            static game =>
            {
                Deeds.EndowVeteran(game);
                game.Quit();
            }
        );
        return FilesIn(folder.Path);
    }

    private static Dictionary<string, byte[]> FilesIn(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(path => !path.EndsWith(".log", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
}
