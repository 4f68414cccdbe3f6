using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>
/// A scene object with a rectangle, placed by anchors in its parent's. On overlay and camera canvases its world units
/// are screen pixels. It keeps its anchored position when it changes parent.
/// </summary>
public partial class Widget(string name) : SceneObject(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector3 anchoredPosition;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => SetAnchors(value, anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => SetAnchors(anchorMin, value);
    }

    /// <summary>The point that the widget is placed, turned and scaled by, in fractions of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Place();
            InvalidateLayout();
        }
    } = Middle;

    /// <summary>
    /// How much larger the widget is than the span of its anchors: its size, when they meet. A layout reads it as the
    /// size wished for, with zero for "what the content needs", and never writes it.
    /// </summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Place();
            InvalidateLayout();
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition.XY;
        set => AnchoredPosition3D = new Vector3(value, anchoredPosition.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            base.LocalPosition = AnchorPoint + value;
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    // Kept apart from SizeDelta, so that the size a layout gave is never mistaken for the size wished for.
    private float? imposedWidth;
    private float? imposedHeight;

    internal bool IsLayoutQueued { get; set; }

    /// <summary>The size that the widget really has, after anchors and layout.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>The upright bounds of the rectangle in world units.</summary>
    public Rect WorldRect => ToWorld(Rect);

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private Vector3 AnchorPoint =>
        (ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, Pivot)).OnScreen;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Place();
    }

    /// <summary>Makes the widget fill its parent but for a margin.</summary>
    public Widget Stretch(Insets margin = default)
    {
        SetAnchors(Vector2.Zero, Vector2.One);
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
        return this;
    }

    /// <summary>Puts that place of the widget on the same place of its parent, moved right by x and up by y.</summary>
    public Widget Pin(Align place, float x = 0, float y = 0)
    {
        SetAnchors(place.Fraction, place.Fraction);
        Pivot = place.Fraction;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Lays the widget along the whole of one edge of its parent, inside a margin.</summary>
    public Widget Dock(Align edge, float thickness, Insets margin = default)
    {
        var across = edge is Align.Left or Align.Right ? Axis.Horizontal : Axis.Vertical;
        var side = edge.Fraction.Along(across);
        Pivot = Middle.With(across, side);
        Stretch(margin);
        SetAnchors(Vector2.Zero.With(across, side), Vector2.One.With(across, side));
        SizeDelta = SizeDelta.With(across, thickness);
        return this;
    }

    public Widget Sized(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Adopts the children in order, and returns this widget.</summary>
    public Widget Holding(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
            AddChild(child);

        return this;
    }

    /// <summary>Attaches the components in order, and returns this widget.</summary>
    public Widget With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
            Add(component);

        return this;
    }

    /// <summary>The upright bounds, in world units, of a rectangle of the widget's space.</summary>
    public Rect ToWorld(Rect local)
    {
        ref readonly var pose = ref WorldMatrix;
        var centre = Vector2.Transform(local.Centre, pose);
        var reach =
            Vector2.Abs(new Vector2(pose.M11, pose.M12)) * local.Width / 2
            + Vector2.Abs(new Vector2(pose.M21, pose.M22)) * local.Height / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    public Vector2 LocalToScreen(Vector2 point)
    {
        var inWorld = ToWorld(point.OnScreen);
        return ViewingCamera is { } camera ? camera.WorldToScreen(inWorld).XY : inWorld.XY;
    }

    /// <summary>The point of the widget's plane that is seen at a pixel of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        if (ViewingCamera is not { } camera)
            return ToLocal(pixel.OnScreen).XY;

        var ray = camera.RayThrough(pixel);
        var (near, far) = (ToLocal(ray.Origin), ToLocal(ray.At(1)));
        return Vector3.Lerp(near, far, near.Z == far.Z ? 0 : near.Z / (near.Z - far.Z)).XY;
    }

    public bool ContainsScreenPoint(Vector2 pixel) =>
        WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(pixel));

    protected override void OnParentChanged()
    {
        ReleaseSize();
        InvalidateLayout();
    }

    private Camera? ViewingCamera => FindAbove<Canvas>()?.Root.Space == CanvasSpace.World ? Camera.Main : null;

    /// <summary>Works out the position and rectangle afresh, and those of the children if it has changed.</summary>
    private void Place()
    {
        base.LocalPosition = AnchorPoint + anchoredPosition;

        var anchored = ParentRect.Size * (anchorMax - anchorMin) + SizeDelta;
        var size = new Vector2(imposedWidth ?? anchored.X, imposedHeight ?? anchored.Y);
        var rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (rect == Rect)
            return;

        Rect = rect;
        InvalidateLayout();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.Place();
    }
}
