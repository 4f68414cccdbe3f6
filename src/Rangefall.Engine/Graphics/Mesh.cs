namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>
/// A model as a function that draws it. It is tessellated only when a renderer asks, so it costs nothing without a
/// window. Share one between all that look alike: the renderer draws them together.
/// </summary>
public sealed class Mesh(string name, Action<MeshBuilder> model)
{
    private Action<MeshBuilder> model = model;
    private Geometry? geometry;
    private Mesh? hull;
    private Mesh? caster;

    public string Name => name;
    public bool IsTessellated => geometry is not null;

    /// <summary>Tessellates on first use. It is another object after each <see cref="Reshape"/>.</summary>
    public Geometry Geometry => geometry ??= MeshBuilder.Tessellate(model);

    /// <summary>What its ink line is drawn from.</summary>
    public Mesh Hull => hull ??= new($"{name} Hull", builder => builder.Add(Graphics.Hull.Of(Geometry)));

    /// <summary>The same form with sharp edges, which casts the same shadow from fewer triangles.</summary>
    public Mesh Caster => caster ??= new($"{name} Caster", builder => builder.Add(MeshBuilder.Tessellate(model, true)));

    /// <summary>Gives the mesh a new form while the game runs.</summary>
    public void Reshape(Action<MeshBuilder> newModel) => (model, geometry, hull, caster) = (newModel, null, null, null);

    /// <summary>A detached object that shows this mesh.</summary>
    public SceneObject ToObject(Surface surface = Surface.Lit) =>
        new SceneObject(name).Add(new MeshView(this) { Surface = surface }).Owner;

    public override string ToString() => name;
}
