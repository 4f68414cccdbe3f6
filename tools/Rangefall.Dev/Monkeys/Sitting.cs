using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Progression.Rewards;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>One run of the game under the monkey, from its start until it is quit or killed.</summary>
/// <param name="saved">What each file held when it was last written; the next sitting must find all of it.</param>
internal sealed class Sitting(GameDriver game, Random random, Tally tally, Dictionary<string, string> saved)
{
    private const int MovesShown = 30;
    private const int MostStepsBeforeKill = 12;
    private const float LongestWaitForWriteSeconds = 60;

    private readonly MortalDisk disk = new();
    private readonly Monkey monkey = new(game, random);
    private readonly Queue<string> lastMoves = [];

    public bool IsTraced { get; init; }

    /// <param name="start">None goes on with what the data folder holds.</param>
    /// <returns>What went wrong, with the moves that led to it.</returns>
    public string? Run(float seconds, StartingPoint? start)
    {
        (DataFiles.Disk, game.Log.KeepsEveryLine) = (disk, false);
        monkey.Moved += Note;
        if (IsTraced)
            Log.Written += line => Console.WriteLine($"         {line.Message}");

        try
        {
            Start(start);
            monkey.Play(seconds);
            End();
            game.Log.ThrowIfErrorsWereLogged();
            if (AskedNames.Unmet() is { } unmet)
                throw new InvalidOperationException($"The game asked for what nothing adds: {unmet}");
            return null;
        }
        catch (Exception fault)
        {
            var isStuck = fault is StuckException or TimeoutException;
            tally[isStuck ? Tally.Stuck : Tally.Errors]++;
            var what = fault is StuckException or UnsoundException ? fault.Message : $"{fault}";
            game.Log.ForgetErrors();
            return $"{string.Join('\n', lastMoves)}\n{(isStuck ? "STUCK" : "ERROR")}: {what}\n{Situation.Describe(game)}";
        }
        finally
        {
            tally[Tally.Seconds] += (int)monkey.SecondsPlayed;
        }
    }

    private void Start(StartingPoint? start)
    {
        Note(start is null ? "restarts" : $"starts as {start}");

        // What the last run owed is paid once the game is up, on top of what was saved.
        var isChecked = false;
        PendingGrant.PayingOwed += () => isChecked = CheckSaved();
        start?.Boot(game, random);
        if (start is null)
            game.Boot();

        if (!isChecked)
            CheckSaved();

        disk.Written += Remember;
        Sightings.Count(game, tally);
        Ledger.Keep();
    }

    /// <returns>True: it throws when the game has started with other belongings than it saved.</returns>
    private bool CheckSaved()
    {
        foreach (var (file, before) in saved)
        {
            if (Belongings.KeptIn(file) is var now && now != before)
                throw new UnsoundException(
                    $"'{file}' was saved with\n  {before}\nbut the game has started with\n  {now}"
                );
        }

        return true;
    }

    private void End()
    {
        if (random.Chance(0.4f))
        {
            Note("quits");
            tally["quits"]++;
            game.Quit();

            // Quitting has to keep everything, written just now or not.
            foreach (var file in Belongings.Files)
                Remember(file);
            return;
        }

        if (random.Chance(0.6f))
        {
            disk.StepsLeft = random.Next(MostStepsBeforeKill);
            monkey.Play(LongestWaitForWriteSeconds, until: () => disk.IsDead);
        }

        Note("is killed");
        tally[disk.IsDead ? "kills_while_writing" : "kills"]++;
    }

    // Once the journal is in place, the next start finds every file of its unit as the game has it now.
    private void Remember(string file)
    {
        if (file == DataFiles.JournalName)
        {
            foreach (var each in Belongings.Files)
                saved[each] = Belongings.KeptIn(each);
        }
        else if (Belongings.Files.Contains(file))
        {
            saved[file] = Belongings.KeptIn(file);
        }
    }

    private void Note(string move)
    {
        var line = $"{monkey.SecondsPlayed, 8:0.00} {move}";
        lastMoves.Enqueue(line);
        if (lastMoves.Count > MovesShown)
            lastMoves.Dequeue();
        if (IsTraced)
            Console.WriteLine(line);
    }
}
