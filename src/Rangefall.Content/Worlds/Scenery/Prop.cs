using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>Something that stands beyond the walls.</summary>
/// <param name="Columns">With <paramref name="Rows"/>, the cells that it takes.</param>
/// <param name="Share">The part of the land that its kind should cover.</param>
public sealed record Prop(Mesh Mesh, int Columns, int Rows, float Share)
{
    /// <summary>Whether it grew there, at any angle and size. What was built stands square to the room.</summary>
    public bool IsWild { get; init; }

    /// <summary>Adds what moves: steam, a turning dish.</summary>
    public Action<SceneObject>? Enliven { get; init; }

    /// <summary>A part that turns about the upright without end.</summary>
    public static Action<SceneObject> Turning(Mesh part, Vector3 at, float seconds)
    {
        var graph = AnimationGraph.Of(Clip.Loop(seconds).Turn(part.Name, phase => new Vector3(0, 360 * phase, 0)));
        return prop =>
        {
            prop.AddMesh(part, at);
            prop.Add(new Animator(graph) { StartPhase = Scalar.Wrap(prop.LocalPosition.Length(), 1) });
        };
    }

    public static Action<SceneObject> Giving(ParticleLayer[] fumes, Vector3 at) =>
        prop => prop.AddParticles("Fumes", fumes, at, playsWhenEnabled: true);
}
