using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Content.Theme.Motions;

/// <summary>Brings a group up from faint to solid, in the time that a popup over it takes to fade away.</summary>
public sealed class FadeIn(CanvasGroup group) : Cue
{
    private const float Faint = 0.1f;

    protected override bool Play(float seconds)
    {
        var progress = Scalar.Progress(0, PopupBase.FadeSeconds, seconds);
        group.Alpha = float.Lerp(Faint, 1, progress);
        return progress < 1;
    }
}
