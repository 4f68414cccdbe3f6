namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>How a mesh takes light and covers what is behind it.</summary>
public enum Surface
{
    /// <summary>Solid, in the scene's light and shadows.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>In its own colours, blended by alpha: floor markings and danger circles.</summary>
    Transparent,

    /// <summary>Blended by alpha, and denser towards its outline: glass, shields and blast spheres.</summary>
    Bubble,

    /// <summary>Adds its colours, scaled by alpha: beams and shafts of light.</summary>
    Additive,
}

/// <summary>Shows a mesh at its owner's pose.</summary>
public class MeshView(Mesh? mesh = null) : Drawable
{
    public Mesh? Mesh { get; set; } = mesh;
    public Surface Surface { get; set; }

    /// <summary>Only lit surfaces cast one. Switch it off for floors and small things, which saves drawing them twice.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Whether a dark line goes round it, which sets an actor apart from the scenery.</summary>
    public bool IsInked { get; set; }

    /// <summary>How much of its emission the surface gives off.</summary>
    public float EmissionGain { get; set; } = 1;

    /// <summary>Squared, so that a flash which fades evenly is seen to snap and be gone.</summary>
    public Color ShownEmission => Emission * Emission * EmissionGain;
}

public static class MeshViews
{
    /// <summary>Adds a child, named after the mesh, that shows it.</summary>
    public static MeshView AddMesh(
        this SceneObject parent,
        Mesh mesh,
        Vector3 localPosition = default,
        Surface surface = Surface.Lit
    ) => parent.AddChild(mesh.Name, localPosition).Add(new MeshView(mesh) { Surface = surface });

    /// <summary>Draws a line round every lit mesh on and below the object.</summary>
    public static SceneObject Inked(this SceneObject model)
    {
        foreach (var view in model.FindAllBelow<MeshView>())
            view.IsInked = view.Surface == Surface.Lit;

        return model;
    }
}
