namespace Quenta.Rangefall.Engine.UI;

/// <summary>What a widget takes over from the groups, clips and raycasters on and above it.</summary>
/// <param name="Window">The part of the screen that it may show in; none when nothing clips it.</param>
public readonly record struct Inherited(Color Tint, float Greyness, Rect? Window, bool IsBlocking, bool HasInput)
{
    public static Inherited Nothing => new(Color.White, 0, null, true, true);

    public static Inherited Of(SceneObject? thing) => thing is null ? Nothing : Of(thing.Parent).Through(thing);

    internal Inherited Through(SceneObject thing)
    {
        var result = this;
        for (var i = 0; i < thing.Components.Count; i++)
        {
            result = thing.Components[i] switch
            {
                CanvasGroup { Enabled: true } group => result with
                {
                    Tint = result.Tint * group.Tint.WithAlpha(group.Tint.A * Scalar.Clamp01(group.Alpha)),
                    Greyness = Math.Max(result.Greyness, group.Greyness),
                    IsBlocking = result.IsBlocking && group.BlocksPointer,
                },
                ClipArea { Enabled: true, Widget.WorldRect: var bounds } => result with
                {
                    Window = result.Window?.Intersect(bounds) ?? bounds,
                },
                Raycaster raycaster => result with { HasInput = raycaster.Enabled },
                _ => result,
            };
        }

        return result;
    }
}

public interface ICanvasVisitor
{
    /// <summary>Is shown an active widget; returns whether to go on to its children.</summary>
    bool Visit(Widget widget, in Inherited inherited);
}

/// <summary>The one walk over a canvas that drawing and the pointer share, so that what is seen is what is hit.</summary>
internal static class CanvasWalk
{
    public static void Visit(Canvas canvas, ICanvasVisitor visitor)
    {
        // A canvas that is sorted by itself floats free of the scroll view that it may sit in.
        Visit(canvas.Owner, Inherited.Of(canvas.Owner.Parent) with { Window = null }, visitor);
    }

    private static void Visit(SceneObject thing, in Inherited fromAbove, ICanvasVisitor visitor)
    {
        var inherited = fromAbove.Through(thing);
        if (thing is Widget widget && !visitor.Visit(widget, inherited))
            return;

        for (var i = 0; i < thing.Children.Count; i++)
        {
            var child = thing.Children[i];
            if (child.Active && child.Find<Canvas>() is null or { Enabled: true, Order: null })
                Visit(child, inherited, visitor);
        }
    }
}
