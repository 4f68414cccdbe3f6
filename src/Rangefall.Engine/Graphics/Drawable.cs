namespace Quenta.Rangefall.Engine.Graphics;

/// <summary>Names a colour of a <see cref="Drawable"/>, for whoever animates one without knowing which.</summary>
public enum ColorProperty
{
    Tint,
    Emission,
}

/// <summary>Names a number of a <see cref="Drawable"/>, for whoever animates one without knowing which.</summary>
public enum FloatProperty
{
    Alpha,
    Glow,
}

/// <summary>Something that the 3D pass draws while it is live, with the colours that one copy may have to itself.</summary>
public abstract class Drawable : Component
{
    /// <summary>All that are live, for a renderer to walk.</summary>
    public static Roster<Drawable> Live { get; } = new();

    /// <summary>Multiplies the colours. Its alpha counts on anything that is not solid.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Added to a mesh after lighting: white for the flash of a hit, black for none.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Scales the light of a mesh's glowing shapes; at 0 they are plain paint.</summary>
    public float Glow { get; set; } = 1;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public Color this[ColorProperty property]
    {
        get => property == ColorProperty.Tint ? Tint : Emission;
        set => (Tint, Emission) = property == ColorProperty.Tint ? (value, Emission) : (Tint, value);
    }

    public float this[FloatProperty property]
    {
        get => property == FloatProperty.Alpha ? Alpha : Glow;
        set => (Alpha, Glow) = property == FloatProperty.Alpha ? (value, Glow) : (Alpha, value);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
