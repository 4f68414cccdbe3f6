/*
 * Runs three equal searches over checkList, one after the other, and writes the time and the
 * number of finds of each to its own two labels. The searches all apply IsWanted in list order and
 * stop at NumValueToFind, so the counts agree and the times are what differ. Report ends a timing
 * with a checkpoint, and the checkpoint added after it opens the next one. An empty checkList
 * gives counts of 0.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Logging;

/// <summary>A developer's bench: times three ways of picking the values outside a range from a list, once, as it starts.</summary>
public sealed class AlgorithmChecker : Component
{
    public int count = 100000;
    public int NumValueToFind = 1000;
    public int minFindVal;
    public int maxFindVal;
    public int minVal = 10000;
    public int maxVal = 100000;
    public List<int> checkList = [];

    public required Label ForTimeCounter;
    public required Label ForeachTimeCounter;
    public required Label LinqTimeCounter;
    public required Label ForOutput;
    public required Label ForeachOutPut;
    public required Label LinqOutput;

    private readonly TimeChecker timeChecker = new();

    /// <summary>
    /// The upper bound is left out, so the defaults give 100000 values from 10000 to 99999; a
    /// negative count gives an empty list.
    /// </summary>
    public void GenerateList() =>
        checkList = [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Rng.Range(minVal, maxVal))];

    protected override void OnStarted()
    {
        timeChecker.StartCheck();
        Report(FindByIndex(), CheckKey.Node1, ForTimeCounter, "For Loop", ForOutput, "For loop");

        // Added once the labels are written, so that the next node time covers the second search
        // and not the label work.
        timeChecker.AddCheckpoint(CheckKey.Node2);
        Report(FindByEnumerator(), CheckKey.Node3, ForeachTimeCounter, "Foreach Loop", ForeachOutPut, "Foreach loop");

        timeChecker.AddCheckpoint(CheckKey.Node4);
        // Spreading the query into a list makes it run here, before Report adds its checkpoint.
        Report(
            [.. checkList.Where(IsWanted).Take(NumValueToFind)],
            CheckKey.Node5,
            LinqTimeCounter,
            "Linq",
            LinqOutput,
            "Linq"
        );
        timeChecker.EndCheck();
    }

    /// <summary>
    /// The bounds count as outside: with 10 and 20, both are wanted and 11 to 19 are not. With both
    /// at 0, each value is wanted.
    /// </summary>
    private bool IsWanted(int value) => value <= minFindVal || value >= maxFindVal;

    private List<int> FindByIndex()
    {
        List<int> found = [];
        for (var i = 0; i < checkList.Count && found.Count < NumValueToFind; i++)
        {
            if (IsWanted(checkList[i]))
                found.Add(checkList[i]);
        }

        return found;
    }

    private List<int> FindByEnumerator()
    {
        List<int> found = [];
        foreach (var value in checkList)
        {
            if (found.Count >= NumValueToFind)
                break;
            if (IsWanted(value))
                found.Add(value);
        }

        return found;
    }

    private void Report(List<int> found, CheckKey node, Label time, string title, Label output, string method)
    {
        timeChecker.AddCheckpoint(node);
        time.Text = $"{title}: {timeChecker.GetNodeTime(node) / 1000f} s";
        output.Text = $"Found {found.Count} values in {method}.";
    }
}
