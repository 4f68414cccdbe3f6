using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The layers of the interface, from the back to the front. The gaps leave room within each.</summary>
public static class CanvasOrder
{
    /// <summary>The main menu and the in-game display.</summary>
    public const int Pages = 100;

    /// <summary>The five tab panels and the list pages inside them.</summary>
    public const int Tabs = 200;

    /// <summary>The status bar and the bottom bar.</summary>
    public const int Bars = 300;

    /// <summary>The pages that end a level.</summary>
    public const int Results = 400;

    public const int Popups = 500;

    /// <summary>Popups that open over another.</summary>
    public const int TopPopups = 600;

    public const int TutorialDark = 700;
    public const int TutorialPointer = 800;
    public const int LevelUpPopup = 900;
    public const int Cheats = 920;
    public const int Warning = 950;
    public const int Overlay = 1000;
    public const int Banner = 1050;
    public const int Loading = 1100;

    /// <summary>The boot object's canvas: messages and the connection popup.</summary>
    public const int System = 1200;

    public const int AdCover = 1400;
    public const int Ad = 1500;
    public const int Consent = 1600;

    /// <summary>A canvas over the whole frame that stands outside any other.</summary>
    public static Widget Screen(string name, int order) =>
        new Widget(name).With(new Canvas { Order = order }, new CanvasScaler());

    /// <summary>A canvas that fills another and is drawn at its own order. A page is one of these.</summary>
    public static Widget Sheet(string name, int order, params ReadOnlySpan<Widget> children) =>
        Layer(name, children).With(new Canvas { Order = order }, new Raycaster());
}
