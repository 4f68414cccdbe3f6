namespace Quenta.Rangefall.Tests.Support;

/// <summary>
/// Runs a test in a game of its own, with fresh statics and an empty data folder. Any error that the game logs and the
/// test does not expect fails it. A script may capture enums and plain values, such as a theory's arguments.
/// </summary>
public static class Sandbox
{
    /// <summary>The whole game at its home screen, past the first level and the tutorials.</summary>
    public static void Run(Action<GameDriver> script, int seed = 1)
    {
        using var folder = new TemporaryFolder();
        Run(folder, script, seed);
    }

    /// <summary>As above on a folder that the test keeps: a second run on it is a restart.</summary>
    public static void Run(TemporaryFolder folder, Action<GameDriver> script, int seed = 1) =>
        FreshStatics.Run(folder.Path, seed, script, boot: true);

    /// <summary>An empty world with nothing launched, for testing parts or for setting things up before the start.</summary>
    public static void Bare(Action<GameDriver> script, int seed = 1)
    {
        using var folder = new TemporaryFolder();
        Bare(folder, script, seed);
    }

    public static void Bare(TemporaryFolder folder, Action<GameDriver> script, int seed = 1) =>
        FreshStatics.Run(folder.Path, seed, script, boot: false);
}
