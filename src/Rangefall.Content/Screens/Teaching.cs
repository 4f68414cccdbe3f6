using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials.Highlighting;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>Marks the controls that the tutorials point at.</summary>
internal static class Teaching
{
    /// <summary>Lets the tutorials cut a hole for the widget in their dark sheet.</summary>
    public static Widget Teachable(this Widget widget) => widget.With(new TutorialHighlight { Enabled = false });
}
