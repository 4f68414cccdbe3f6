using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>Cuts a hole for its control in the tutorial's darkening while it is enabled. It is authored disabled.</summary>
public sealed class TutorialHighlight : Component
{
    public TutorialFadeImage? tutorialFade;

    /// <summary>None on an object that is neither a widget nor a model.</summary>
    public TutorialHole? Hole =>
        field ??=
            Owner is Widget widget ? new RectTransformTutorialHole(widget)
            : Owner.Find<MeshView>() is { } renderer ? new RendererTutorialHole(renderer)
            : null;

    public void SetTutorialFade(TutorialFadeImage fade) => tutorialFade = fade;

    protected override void OnEnabled() => tutorialFade?.AddHole(Hole);

    protected override void OnDisabled() => tutorialFade?.RemoveHole(Hole);
}
