/*
 * Registers pages and popups on the shared canvas and, as the last step of the build, joins the
 * layers into the UIController. A popup goes into the popups dictionary and under a layer chosen
 * by its type, while a page goes straight onto the canvas. Finish relies on that difference: a
 * page whose parent is not the canvas is one that sits inside another panel, and is listed under
 * otherPages.
 */
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Animations;
using Quenta.Rangefall.Game.UI.Layouts;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Popups;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

public sealed partial class InterfaceRoot
{
    /// <summary>Shorter than the popup's fade, at the end of which the pause menu stops time.</summary>
    private const float WindowPopSeconds = PopupBase.FadeSeconds * 0.9f;

    private InterfaceRoot() { }

    /// <summary>Adds a page, which is a <see cref="CanvasOrder.Sheet"/>. Pages inside a tab panel are found there.</summary>
    private void Add(UIPage page) => canvas.AddChild(page.Owner);

    /// <summary>Registers a tab panel or a dialog, closed, in the layer that its type belongs to.</summary>
    private void Add(UIPopUpType type, PopupBase popup)
    {
        // A type can be registered once, as the dictionary throws on a second popup of the same
        // type.
        popups.Add(type, popup);
        popup.Owner.Active = false;
        popup.CanvasGroup.Alpha = 0;
        popup.CanvasGroup.IsInteractable = false;
        LayerOf(type).AddChild(popup.Owner);

        // The pop goes only to a direct child with the dialog window's name. A popup that has an
        // animation control, or no such child, gets none.
        if (popup.ThisMenuAnimationControl is null)
            popup.Owner.Children.FirstOrDefault(child => child.Name == DialogWindowName)?.Add(WindowPop());
    }

    /// <summary>
    /// The arms are tried from the top, so a type up to and including OtherUI is a tab whatever the
    /// later arms say. A new type above it lands in the plain dialogs unless it is named here.
    /// </summary>
    private Widget LayerOf(UIPopUpType type) =>
        type switch
        {
            <= UIPopUpType.OtherUI => tabs,
            UIPopUpType.DecaySuccessPopupUI or UIPopUpType.PopupEnough or UIPopUpType.PopupSkillInfo => topDialogs,
            UIPopUpType.RewardUpgradeLevelPopupUI => levelUp,
            _ => dialogs,
        };

    private UIController Finish()
    {
        var warning = WarningBanner.Build();
        var cloud = Layer("Cloud", Heading("").Hidden().Out(out Label caption));
        var overlay = CanvasOrder
            .Sheet("Overlay", CanvasOrder.Overlay, Backdrop())
            .With(new FadeOverlayPanel { showEasingType = Ease.Type.SineOut, hideEasingType = Ease.Type.SineIn });
        // Has to come before the search for pages below, as the tab panels are not under the
        // canvas until their layer is.
        canvas.Holding(tabs, dialogs, topDialogs, levelUp, cloud, warning.Owner, overlay);

        return canvas.Add(
            new UIController
            {
                uiComponents = popups,
                inventoryTabs = equipmentTabs,
                otherPages = [.. canvas.FindAllBelow<UIPage>().Where(page => page.Owner.Parent != canvas)],
                currencyCloud = cloud.Add(new FloatingCloud { floatingText = caption }),
                notchSaveArea = canvas.Add(new NotchSaveArea()),
                warningTextPopup = warning,
            }
        );
    }

    private static DoScaleTween WindowPop() =>
        new()
        {
            type = TweenTargetType.From,
            target = new Vector3(0.85f),
            duration = WindowPopSeconds,
            easing = Ease.Type.BackOut,
        };
}
