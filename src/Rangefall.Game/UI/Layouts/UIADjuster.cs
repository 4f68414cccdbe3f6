using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>Converts a tree of widgets that was laid out for one resolution to another.</summary>
public sealed class UIADjuster : Component
{
    public Vector2 originalResolution = new(1080, 1920);
    public Vector2 newResolution = new(720, 1080);

    protected override void OnStarted()
    {
        Owner.Find<CanvasScaler>()?.ReferenceResolution = newResolution;
        foreach (var widget in Owner.SelfAndDescendants().OfType<Widget>().Where(widget => widget.IsLive))
            widget.SizeDelta *= newResolution / originalResolution;
    }
}
