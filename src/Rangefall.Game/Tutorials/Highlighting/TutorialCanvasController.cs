using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

/// <summary>The overlay of the menu tutorials: a darkening with holes around the controls to press, and a hand.</summary>
public sealed partial class TutorialCanvasController : Component
{
    private const float SharpenSeconds = 0.6f;

    private static TutorialCanvasController instance = null!;
    private static bool isActive;

    /// <summary>On a canvas of its own, as the one on this object is off for most of the time.</summary>
    public required TutorialFadeImage tutorialFadeImage;

    private readonly List<TutorialHighlight> tutorialHighlights = [];

    public static readonly int POINTER_DEFAULT = Animator.Hash(DefaultState);
    public static readonly int POINTER_TOPDOWN = Animator.Hash(TopDownState);

    /// <summary>Its object's origin is the place that the finger taps.</summary>
    public required Animator pointerAnimator;

    /// <summary>Where the hand draws over the whole of its tap, around the fingertip, with the finger pointing up.</summary>
    public required IReadOnlyList<Vector2> handReach;

    /// <summary>The words of the line beside the hand, which say what to do.</summary>
    public required Label pointerLine;

    /// <summary>Where the hand may lie: the frame above the banner's strip.</summary>
    public required Rect handRoom;

    /// <summary>Where the line may lie: that without the frame's margins.</summary>
    public required Rect lineRoom;

    private static HandPlacement placement;

    private static TransformCase? activeTransformCase;
    private static TweenCase? fadeTweenCase;

    public required CanvasGroup fadeCanvasGroup;

    private static TutorialFadeImage FadeImage => instance.tutorialFadeImage;

    public static TutorialFadeImage GetTutorialFadeImage() => FadeImage;

    /// <summary>Darkens all but these controls. Ignored until the last activation has been reset.</summary>
    public static void ActivateTutorialCanvas(params IEnumerable<TutorialHighlight> elements)
    {
        if (isActive)
            return;

        isActive = true;
        DebugHelper.BlueLog(":: Activate tutorialFadeImage");
        ActiveFadeImage(true);
        foreach (var element in elements)
        {
            element.Enabled = true;
            instance.tutorialHighlights.Add(element);
        }
        FadeImage.SmoothnessAnimation(SharpenSeconds);
    }

    /// <summary>Ends an activation. Without one it does nothing, even if the bare darkening is on.</summary>
    public static void ResetTutorialCanvas()
    {
        if (!isActive)
            return;

        Log.Info(":: ResetTutorialCanvas");
        instance.tutorialHighlights.ForEach(static highlight => highlight.Enabled = false);
        instance.tutorialHighlights.Clear();
        FadeImage.Smoothness = 1;
        ActiveFadeImage(false);
        ResetPointer();
        LowerElement();
        isActive = false;
    }

    public static void ActiveFadeImage(bool active) => FadeImage.Owner.Active = active;

    public void Initialise()
    {
        instance = this;
        TutorialCanvas.Enabled = false;
        ActiveFadeImage(false);
    }
}
