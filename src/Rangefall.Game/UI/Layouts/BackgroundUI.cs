using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>A ground with dots over it, which are tinted and faded as one.</summary>
public sealed class BackgroundUI : Component
{
    public required Graphic ground;
    public required DriftingDots dots;
    public required CanvasGroup group;

    public Color Color
    {
        get => group.Tint.WithAlpha(group.Alpha);
        set => (group.Tint, group.Alpha) = (value.WithAlpha(1), value.A);
    }

    public TweenCase DOColor(Color result, float seconds) =>
        Tween.DoColor(Color, result, seconds, color => Color = color);
}
