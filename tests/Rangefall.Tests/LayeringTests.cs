using System.Reflection;

namespace Quenta.Rangefall.Tests;

/// <summary>The projects refer one way: the window to the content, the content to the rules, the rules to the engine.</summary>
public sealed class LayeringTests
{
    private static readonly string[] Layers =
    [
        "Rangefall.Engine",
        "Rangefall.Game",
        "Rangefall.Content",
        "Rangefall.Desktop",
    ];

    [Fact]
    public void No_project_refers_to_one_above_it()
    {
        // The top one has nothing above it.
        foreach (var (index, layer) in Layers[..^1].Index())
        {
            var referred = Assembly.Load(layer).GetReferencedAssemblies().Select(reference => reference.Name);
            Assert.Empty(Layers[(index + 1)..].Intersect(referred));
        }
    }
}
