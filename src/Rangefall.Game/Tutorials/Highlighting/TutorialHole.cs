using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>A rectangle of the screen that the tutorial's darkening leaves open.</summary>
public abstract class TutorialHole(bool isAutoUpdateEnabled)
{
    private Rect worldRect;

    public event Action? RectChanged;

    /// <summary>The darkening measures the hole again in every frame.</summary>
    public bool IsAutoUpdateEnabled { get; } = isAutoUpdateEnabled;

    public Rect GetWorldRect() => worldRect;

    public abstract void UpdateRect();

    protected void Store(Rect rect)
    {
        if (rect == worldRect)
            return;

        worldRect = rect;
        RectChanged?.Invoke();
    }
}

/// <summary>The hole around a control.</summary>
public sealed class RectTransformTutorialHole : TutorialHole
{
    public RectTransformTutorialHole(Widget rectTransform, bool isAutoUpdateEnabled = true)
        : base(isAutoUpdateEnabled)
    {
        RectTransform = rectTransform;
        UpdateRect();
    }

    public Widget RectTransform { get; }

    public override void UpdateRect() => Store(RectTransform.WorldRect);
}

/// <summary>The hole around a model, as the camera sees it.</summary>
public sealed class RendererTutorialHole : TutorialHole
{
    public RendererTutorialHole(MeshView renderer, bool isAutoUpdateEnabled = true)
        : base(isAutoUpdateEnabled)
    {
        Renderer = renderer;
        UpdateRect();
    }

    public MeshView Renderer { get; }

    public override void UpdateRect() => Store(CalculateRendererRect());

    private Rect CalculateRendererRect()
    {
        if (Camera.Main is not { } camera || Renderer.Mesh is not { } mesh)
            return default;

        // All eight corners, as the menu's camera looks back along z and sees the least of them on the right.
        var (min, max) = mesh.Geometry.Measure().Transformed(Renderer.Owner.WorldMatrix);
        var seen = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            seen = seen.With(camera.WorldToScreen(min + (max - min) * side));
        }
        return Rect.Between(seen.Min.XY, seen.Max.XY);
    }
}

/// <summary>A hole that is placed by hand.</summary>
public sealed class RectTutorialHole : TutorialHole
{
    public RectTutorialHole(Rect worldRect)
        : base(isAutoUpdateEnabled: false) => Store(worldRect);

    public void SetWorldRect(Rect rect) => Store(rect);

    public override void UpdateRect() { }
}
