namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>What a run came to, as named counts. Those beside the faults show how much of the game it reached.</summary>
/// <param name="counts">Of the framework's types alone, so that they can be carried through a restart.</param>
public sealed class Tally(SortedDictionary<string, int> counts)
{
    public const string Seconds = "seconds";
    public const string Errors = "errors";
    public const string Stuck = "stuck";

    public Tally()
        : this([]) { }

    public int Minutes => this[Seconds] / 60;
    public bool IsClean => this[Errors] + this[Stuck] == 0;
    public string Counts => string.Join(' ', counts.Select(count => $"{count.Key}={count.Value}"));
    public string Verdict => $"minutes={Minutes} errors={this[Errors]} stuck={this[Stuck]}";

    public int this[string name]
    {
        get => counts.GetValueOrDefault(name);
        set => counts[name] = value;
    }

    /// <summary>Reads <see cref="Counts"/>; none for any other line.</summary>
    public static Tally? Parse(string line)
    {
        var tally = new Tally();
        foreach (var pair in line.Split(' '))
        {
            if (pair.Split('=') is not [var name, var text] || !int.TryParse(text, out var count))
                return null;

            tally[name] = count;
        }

        return tally;
    }

    public void Add(Tally other) => other.AddTo(this);

    private void AddTo(Tally total)
    {
        foreach (var (name, count) in counts)
            total[name] += count;
    }
}
