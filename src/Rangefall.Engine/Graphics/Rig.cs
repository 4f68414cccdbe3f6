namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// A jointed model: named bones with rigid shapes on each, drawn as one mesh. A bone's place is given from its
/// parent's pivot and its shapes from its own. At rest no bone is turned.
/// </summary>
public sealed class Rig
{
    public const int MaxBones = 48;

    private static readonly Matrix4x4 Mirrored = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly List<(string Name, int Parent, Vector3 At)> bones = [];
    private readonly List<(int Bone, Matrix4x4 Pose, Action<MeshBuilder> Shapes)> parts = [];

    public Rig(string name) => Mesh = new Mesh(name, Model);

    /// <summary>Fits any rig that declares the same bones in the same order, which is how a look is swapped.</summary>
    public Mesh Mesh { get; }

    /// <summary>A bone under <paramref name="parent"/>, or under the model's root. Without shapes it is a socket.</summary>
    public Rig Bone(string name, string? parent, Vector3 at, Action<MeshBuilder>? shapes = null)
    {
        if (Has(name))
            throw new InvalidOperationException($"The rig '{Mesh.Name}' has two bones named '{name}'.");
        if (bones.Count == MaxBones)
            throw new InvalidOperationException($"The rig '{Mesh.Name}' has more than {MaxBones} bones.");

        bones.Add((name, parent is null ? -1 : IndexOf(parent), at));
        return shapes is null ? this : Dress(name, shapes);
    }

    /// <summary>
    /// Two bones, the name with "R" as given (on +x) and with "L" as its mirror image. The parent may be a pair too.
    /// </summary>
    public Rig Pair(string name, string? parent, Vector3 at, Action<MeshBuilder>? shapes = null)
    {
        var isUnderPair = parent is not null && !Has(parent);
        Bone(name + "R", isUnderPair ? parent + "R" : parent, at);
        Bone(name + "L", isUnderPair ? parent + "L" : parent, at with { X = -at.X });
        return shapes is null ? this : Dress(name, shapes);
    }

    /// <summary>Puts more shapes on a bone, or on both of a pair.</summary>
    public Rig Dress(string boneOrPair, Action<MeshBuilder> shapes)
    {
        var isPair = !Has(boneOrPair) && Has(boneOrPair + "R");
        parts.Add((IndexOf(isPair ? boneOrPair + "R" : boneOrPair), Matrix4x4.Identity, shapes));
        if (isPair)
            parts.Add((IndexOf(boneOrPair + "L"), Mirrored, shapes));

        return this;
    }

    /// <summary>A detached copy: the view's owner is the model's root, with the bones as plain objects below it.</summary>
    public RigView Build()
    {
        var root = new SceneObject(Mesh.Name);
        var built = new SceneObject[bones.Count];
        foreach (var (index, (name, parent, at)) in bones.Index())
            built[index] = (parent < 0 ? root : built[parent]).AddChild(name, at);

        return root.Add(new RigView(Mesh, built));
    }

    private bool Has(string name) => bones.Exists(bone => bone.Name == name);

    private int IndexOf(string name) =>
        bones.FindIndex(bone => bone.Name == name) is var index and >= 0
            ? index
            : throw new InvalidOperationException($"The rig '{Mesh.Name}' has no bone named '{name}'.");

    private void Model(MeshBuilder builder)
    {
        foreach (var (bone, pose, shapes) in parts)
        {
            var part = new Geometry();
            part.Append(MeshBuilder.Tessellate(shapes, builder.IsCaster), pose);
            foreach (ref var vertex in part.Vertices)
                vertex.Bone = bone;

            builder.Add(part);
        }
    }
}
