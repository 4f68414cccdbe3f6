// SEED
namespace Quenta.Rangefall.Game.UI;

public sealed partial class UIController
{
    public static NavigationType CurrentNavigation { get; set; }

    public static void ShowUIMenu() => CurrentNavigation = NavigationType.Home;

    public static void HideUIMenu() => CurrentNavigation = NavigationType.None;
}
