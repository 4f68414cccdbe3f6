using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The meshes by which an enemy looks regular or elite.</summary>
public sealed class EliteCase
{
    /// <summary>The animated bodies.</summary>
    public List<MeshPair> pairs = [];

    /// <summary>The rigid things that they carry.</summary>
    public List<MeshPair> simplePairs = [];

    /// <summary>Drops the pairs that lack a reference, with an error for each.</summary>
    public void Validate()
    {
        for (var dropped = pairs.RemoveAll(IsIncomplete) + simplePairs.RemoveAll(IsIncomplete); dropped > 0; dropped--)
        {
            Log.Error(
                "[Enemy Behavior] Elite enemy case is not properly configured. "
                    + "Please check if all references are assigned on enemy script field Elite Case."
            );
        }
    }

    public void SetElite() => Wear(static pair => pair.eliteMesh);

    public void SetRegular() => Wear(static pair => pair.simpleMesh);

    private static bool IsIncomplete(MeshPair pair) =>
        pair.renderer is null || pair.simpleMesh is null || pair.eliteMesh is null;

    private void Wear(Func<MeshPair, Mesh?> look)
    {
        foreach (var pair in pairs.Concat(simplePairs))
        {
            if (look(pair) is { } mesh)
                pair.renderer?.Mesh = mesh;
        }
    }

    public sealed record MeshPair(MeshView? renderer, Mesh? simpleMesh, Mesh? eliteMesh);
}
