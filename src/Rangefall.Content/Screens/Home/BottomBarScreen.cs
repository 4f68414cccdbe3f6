/*
 * Builds the bottom bar with its five tabs, and the panels for the home and other-mode tabs. Build
 * makes each tab with the private Button method, sets them in a dock, wraps the dock in a sliding
 * panel and binds it all to a UIBarBottom on the bars' sheet. The two panel methods stand apart
 * from Build and share no state with it.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using Quenta.Rangefall.Game.UI.BottomBar;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Home;

/// <summary>The five tabs, and the two tab panels that have no screen of their own.</summary>
public static class BottomBarScreen
{
    /// <summary>
    /// How far the dock moves down to hide: a dock resting at y = 0 hides at y = -240.
    /// </summary>
    private const float HiddenDepth = 240;

    public static UIBarBottom Build()
    {
        // Button here is the method below, which hands out a BottomBarButton, not a plain button.
        // The dock comes first because UIBarBottom needs all five.
        var dock = DockBar(
            Button("Shop", Art.ShopTab, out var shop),
            Button("Equipment", Art.EquipmentTab, out var equipment),
            Button("Home", Art.HomeTab, out var home),
            Button("Talent", Art.TalentTab, out var talent),
            Button("Other mode", Art.OtherModeTab, out var otherMode)
        );
        // Around reads the dock's anchored position as its place when shown, so anything that
        // moves the dock must come before this call. The panel it returns starts hidden.
        var panel = SlidingPanel.Around("Menu", dock, new Vector2(0, -HiddenDepth));

        // Two widgets carry components: the sheet gets UIBarBottom, the panel inside it gets
        // UIBottomBarMenu. The scale curve overshoots on purpose of its keys: it climbs from 0 to
        // 1.6 at 0.6 of its length, then settles at 1.
        return CanvasOrder
            .Sheet("UIBarBottom", CanvasOrder.Bars, panel)
            .Add(
                new UIBarBottom
                {
                    ShopBtn = shop,
                    EquipmentBtn = equipment,
                    HomeBtn = home,
                    TalentBtn = talent,
                    otherModeBtn = otherMode,
                    popupBottom = panel.Add(new UIBottomBarMenu()),
                    buttonScaleAnimationCurve = Curve.Smooth((0, 0), (0.6f, 1.6f), (1, 1)),
                    BG_ButtonSelected = Art.DockTabOn,
                    BG_ButtonDefault = Art.DockTab,
                }
            );
    }

    /// <summary>A drag across the robot turns it.</summary>
    public static UIHome BuildHomePanel() =>
        Layer("UIHome", new Widget("Swipe").Spanning(0, 0.28f, 1, 0.66f).With(new SwipeObject())).Add(new UIHome());

    public static UIOtherMode BuildOtherModePanel() => Layer("UIOtherMode").Add(new UIOtherMode());

    private static Widget Button(string caption, Sprite icon, out BottomBarButton button)
    {
        // The lock picture is made tappable on its own, so a tap on a locked tab reaches a
        // different button from the tab's. Teachable has to run before Get, which looks up the
        // highlight on the widget that it returns.
        var tab = DockTab(caption, icon, out var parts);
        button = tab.Add(
            new BottomBarButton
            {
                Btn = parts.Button,
                buttonBG = parts.Background,
                defaultImage = parts.Idle,
                activeImage = parts.Selected,
                lockImage = parts.Locked.Tappable(out var lockedTap),
                lockedButton = lockedTap,
                TutorialHighlight = tab.Teachable().Get<TutorialHighlight>(),
            }
        );

        // The chosen tab grows upward, and over its neighbours.
        tab.Pivot = Align.Bottom.Fraction;
        // Lets taps through to what lies beneath, as this picture would otherwise cover part of
        // the tab.
        parts.Selected.Add(new Image { Sprite = Art.DockTabOn, BlocksPointer = false });
        // One step above the bar's own sheet, so that the chosen look is drawn over tabs that come
        // later in the dock.
        parts.Selected.Add(new Canvas { Order = CanvasOrder.Bars + 1 });
        return tab;
    }
}
