namespace Quenta.Rangefall.Engine.UI;

/// <summary>Something that a canvas draws in a widget's rectangle. By itself it is that rectangle, in one colour.</summary>
public class Graphic : WidgetComponent
{
    /// <summary>Multiplies the picture. Channels above 1 lighten it.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>From 0, in full colour, to 1, all grey.</summary>
    public float Greyness { get; set; }

    /// <summary>Adds its light to what is behind, as rays and sparks do.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether it is live, on a shown canvas and not faded out. It may still be covered or off the screen.</summary>
    public bool IsShown =>
        IsLive && Owner.FindAbove<Canvas>() is { IsShown: true } && Inherited.Of(Owner).Tint.A * Color.A > 0;

    /// <summary>
    /// Adds the graphic's triangles, in the widget's space, to an empty mesh. It is asked whenever it is drawn, so
    /// there is nothing to mark as changed. The renderer applies <see cref="Color"/>.
    /// </summary>
    public virtual void BuildMesh(GraphicMesh mesh) => mesh.AddQuad(Widget.Rect, GraphicMesh.WholeSprite);

    /// <summary>Narrows the hit test; it is only asked about points inside the widget's rectangle.</summary>
    public virtual bool IsHitAt(Vector2 screenPoint) => true;

    /// <summary>What the graphic asks of a layout when its widget has no size of its own.</summary>
    public virtual Demand Measure(Axis axis) => default;

    protected override void OnEnabled() => Widget.InvalidateLayout();
}
