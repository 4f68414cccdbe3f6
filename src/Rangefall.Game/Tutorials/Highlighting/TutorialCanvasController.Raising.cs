/*
 * Lifts one widget onto the tutorial's own canvas, over an optional fade, and later puts it back
 * where it stood. ActivateTutorialCanvas records the widget's place in a TransformCase before
 * moving it, and LowerElement, which ResetTutorialCanvas calls, undoes the move from that record.
 * This way and the highlighting with holes share the isActive flag, so an activation of either
 * kind is ignored until the last one has been reset.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Tutorials.Highlighting;

// The other way to single a control out: it is lifted out of its screen and laid over a plain fade.
public sealed partial class TutorialCanvasController
{
    private const float RaisedFadeSeconds = 0.3f;

    private static Canvas TutorialCanvas => instance.Owner.Get<Canvas>();

    /// <param name="createDummy">Leaves a placeholder, so that a layout keeps the element's place.</param>
    public static void ActivateTutorialCanvas(Widget element, bool createDummy, bool fadeImage)
    {
        if (isActive)
            return;

        isActive = true;
        // Recorded before SetParent, since the constructor reads the parent, sibling index and
        // pose that the move changes.
        activeTransformCase = new TransformCase(element, createDummy);
        element.SetParent(instance.Owner, keepWorldPose: true);
        TutorialCanvas.Enabled = true;
        instance.fadeCanvasGroup.Owner.Active = fadeImage;
        if (!fadeImage)
            return;

        instance.fadeCanvasGroup.Alpha = 0;
        fadeTweenCase = instance.fadeCanvasGroup.DOFade(1, RaisedFadeSeconds);
    }

    /// <summary>
    /// Runs on the reset of a highlight with holes too, when no element was raised and there is no
    /// record to restore.
    /// </summary>
    private static void LowerElement()
    {
        fadeTweenCase.KillActive();
        activeTransformCase?.Reset();
        activeTransformCase = null;
        TutorialCanvas.Enabled = false;
    }

    /// <summary>Where an element stood before it was raised.</summary>
    private sealed class TransformCase
    {
        private readonly Widget rectTransform;
        private readonly SceneObject? parentTransform;
        private readonly Vector2 anchoredPosition;
        private readonly Vector2 size;
        private readonly Vector3 scale;
        private readonly Quaternion rotation;
        private readonly int siblingIndex;
        private readonly Widget? dummyObject;

        public TransformCase(Widget element, bool createDummy)
        {
            (rectTransform, parentTransform, siblingIndex) = (element, element.Parent, element.SiblingIndex);
            (anchoredPosition, size) = (element.AnchoredPosition, element.SizeDelta);
            (scale, rotation) = (element.LocalScale, element.LocalRotation);
            if (createDummy)
                PutInPlace(dummyObject = new Widget("[TUTORIAL DUMMY]"));
        }

        public void Reset()
        {
            // The placeholder goes first, so that its index is free again: if it stood at 2, the
            // element returns to 2.
            dummyObject?.DestroyNow();
            PutInPlace(rectTransform);
        }

        private void PutInPlace(Widget widget)
        {
            // The parent comes first, because the anchored position, local pose and sibling index
            // are all relative to it.
            widget.SetParent(parentTransform);
            (widget.AnchoredPosition, widget.SizeDelta) = (anchoredPosition, size);
            (widget.LocalScale, widget.LocalRotation, widget.SiblingIndex) = (scale, rotation, siblingIndex);
        }
    }
}
