using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>How a canvas scaler weighs width against height on screens of one shape.</summary>
public sealed record ScreenTemplate(float screenWidth, float screenHeight, float canvasScalerMatch)
{
    public string Name => $"Screen {screenWidth}/{screenHeight}";
    public float Aspect => screenWidth / screenHeight;
}

/// <summary>Sets its canvas scaler from the template that is nearest to the screen in shape.</summary>
public sealed class FixResolutionCanvas : Component
{
    public ScreenTemplate[] screenTemplates = [];
    public bool isDebug;

    /// <summary>The wider of two that are equally near; none for a screen wider than them all.</summary>
    public ScreenTemplate? TemplateFor(float aspect)
    {
        var sorted = screenTemplates.OrderBy(template => template.Aspect).ToList();
        var index = sorted.FindIndex(template => template.Aspect >= aspect);
        if (index <= 0)
            return sorted.ElementAtOrDefault(index);

        var (narrower, wider) = (sorted[index - 1], sorted[index]);
        return aspect - narrower.Aspect < wider.Aspect - aspect ? narrower : wider;
    }

    // The frame keeps its size whatever the window does, so once is enough.
    protected override void OnCreated()
    {
        if (TemplateFor(Screen.Aspect) is not { } template)
            return;

        Owner.Get<CanvasScaler>().Match = template.canvasScalerMatch;
        if (isDebug)
            Log.Info($"<color=yellow>ResolutionFactor selected: </color>{template.Name}");
    }
}
