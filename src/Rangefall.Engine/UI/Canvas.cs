using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Where a canvas is drawn, from back to front.</summary>
public enum CanvasSpace
{
    /// <summary>Among the models, wherever its widget stands. The pointer does not reach it.</summary>
    World,

    /// <summary>Laid out as an overlay, but hidden by whatever is nearer than <see cref="Canvas.PlaneDistance"/>.</summary>
    Camera,

    /// <summary>Over the whole scene.</summary>
    Overlay,
}

/// <summary>
/// Draws the graphics below it, in sibling order. Disabling it hides them and keeps the pointer off them, nested
/// canvases included, while their objects go on running.
/// </summary>
public sealed class Canvas : WidgetComponent
{
    private static readonly List<Canvas> Live = [];
    private static readonly Comparison<Canvas> BackToFront = static (a, b) => a.SortKey.CompareTo(b.SortKey);
    private static int created;

    private int serial;

    /// <summary>A nested canvas is in the space of its <see cref="Root"/>, whatever this says.</summary>
    public CanvasSpace Space { get; init; } = CanvasSpace.Overlay;

    /// <summary>Higher orders are drawn later. A nested canvas with none is drawn in its place among its siblings.</summary>
    public int? Order { get; set; }

    /// <summary>How far in front of the camera a camera-space canvas stands, in world units.</summary>
    public float PlaneDistance { get; set; } = 100;

    /// <summary>
    /// Lets a world-space canvas show through the models in front of it. Such a canvas is a label over the world, which
    /// <see cref="WorldLabels"/> keeps inside the frame.
    /// </summary>
    public bool DrawsOnTop { get; set; }

    /// <summary>How far, in world units, a label over the world is drawn from where it stands, to stay in the frame.</summary>
    public Vector3 Nudge { get; internal set; }

    /// <summary>A label over the world whose place is out of the frame, so that it is not drawn.</summary>
    public bool IsOutOfFrame { get; internal set; }

    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor => Root.Owner.Find<CanvasScaler>()?.ScaleFactor ?? 1;

    /// <summary>This canvas and all those around it are switched on.</summary>
    public bool IsShown => IsLive && (Outer?.IsShown ?? true);

    internal bool IsSortedApart => Order is not null || Outer is null;

    private Canvas? Outer => Owner.Parent?.FindAbove<Canvas>();

    private (int Order, float Nearness, int Serial) SortKey { get; set; }

    /// <summary>Fills the list with one space's shown canvases that are sorted by themselves, from back to front.</summary>
    public static void CollectShown(List<Canvas> canvases, CanvasSpace space)
    {
        canvases.Clear();
        var eye = Camera.Main?.Position ?? Vector3.Zero;
        foreach (var canvas in Live)
        {
            if (canvas.Root.Space != space || !canvas.IsSortedApart || !canvas.IsShown)
                continue;

            var nearness = space == CanvasSpace.World ? -Vector3.DistanceSquared(eye, canvas.Root.Position) : 0;
            canvas.SortKey = (canvas.Order ?? 0, nearness, canvas.serial);
            canvases.Add(canvas);
        }

        canvases.Sort(BackToFront);
    }

    /// <summary>Hands over the graphics that this canvas draws, from back to front.</summary>
    public void Walk(ICanvasVisitor visitor) => CanvasWalk.Visit(this, visitor);

    internal void FitToScreen()
    {
        if (Space == CanvasSpace.World || Outer is not null)
            return;

        Widget.Pin(Align.Centre, Screen.Width / 2f, Screen.Height / 2f);
        Widget.SizeDelta = Screen.Size / ScaleFactor;
        Widget.LocalScale = new Vector3(ScaleFactor);
    }

    protected override void OnCreated()
    {
        serial = created++;
        FitToScreen();
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
