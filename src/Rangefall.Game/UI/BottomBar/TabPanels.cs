using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.UI.BottomBar;

/// <summary>The panel that holds the bar's buttons.</summary>
public sealed class UIBottomBarMenu : PopupBase;

/// <summary>The panel of the home tab. The main menu page draws all but the area that turns the robot.</summary>
public sealed class UIHome : PopupBase;

/// <summary>The panel of the fifth tab, which stays locked.</summary>
public sealed class UIOtherMode : PopupBase
{
    // A tab is left by the bar; there is no close button to wire.
    protected override void OnStarted() { }
}
