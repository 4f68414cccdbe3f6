namespace Quenta.Rangefall.Tests.Support;

/// <summary>Tests that time the game. They run when no other test of the suite does.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Timed
{
    public const string Name = "Timed";
}
