namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// Shows a <see cref="Rig"/>. Each bone's shapes go wherever that object goes, even to another parent, and vanish
/// while it is inactive.
/// </summary>
public sealed class RigView(Mesh mesh, SceneObject[] bones) : MeshView(mesh)
{
    public ReadOnlySpan<SceneObject> Bones => bones;

    public SceneObject this[string boneName] =>
        Array.Find(bones, bone => bone.Name == boneName)
        ?? throw new InvalidOperationException($"'{Owner.Path}' has no bone named '{boneName}'.");
}
