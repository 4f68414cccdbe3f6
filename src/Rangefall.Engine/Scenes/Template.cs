namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>A name and a function that builds a detached object, wiring the references of that one copy.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy that is not in the world yet, so nothing on it has run.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        return copy;
    }

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the world.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Place(Build(), parent);

    /// <summary>A new copy that already has this world pose when its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    public override string ToString() => name;

    private static SceneObject Place(SceneObject copy, SceneObject? parent) =>
        parent?.AddChild(copy) ?? World.Add(copy);
}
