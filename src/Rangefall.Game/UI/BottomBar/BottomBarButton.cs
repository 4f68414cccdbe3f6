using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials.Highlighting;

namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>One of the bottom bar's five buttons. Only an idle one can be pressed.</summary>
public sealed class BottomBarButton : WidgetComponent
{
    public required Image buttonBG;
    public required SceneObject defaultImage;
    public required SceneObject activeImage;
    public required SceneObject lockImage;

    /// <summary>Takes the taps on the locked look, which the tab's own button does not answer.</summary>
    public required Button lockedButton;

    public enum ButtonState
    {
        Default = 0,
        Selected = 1,
        Locked = 2,
    }

    public Widget RectTransform => Widget;
    public required Button Btn { get; init; }
    public required TutorialHighlight TutorialHighlight { get; init; }

    public ButtonState CurrentButtonState
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Btn.IsInteractable = defaultImage.Active = value == ButtonState.Default;
            activeImage.Active = value == ButtonState.Selected;
            lockImage.Active = value == ButtonState.Locked;

            if (value == ButtonState.Default)
                (Widget.LocalScale, buttonBG.Sprite) = (Vector3.One, BarBottom.BG_ButtonDefault);
            else if (value == ButtonState.Selected)
                buttonBG.Sprite = BarBottom.BG_ButtonSelected;
        }
    }

    private static UIBarBottom BarBottom => UIController.GetPage<UIBarBottom>();
}
