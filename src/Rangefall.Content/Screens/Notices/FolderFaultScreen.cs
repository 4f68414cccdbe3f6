using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Notices;

/// <summary>
/// The page for a game that cannot start on its data folder. It stands alone in the window, as nothing else of the
/// game is loaded, and the player's one way on is to quit.
/// </summary>
public static class FolderFaultScreen
{
    public const string Name = "FolderFault";

    /// <summary>The folder cannot be created, read or written.</summary>
    /// <param name="reason">What the system said.</param>
    public static Widget Unusable(string folder, string reason, out KitButton quit) =>
        Build(
            "Cannot save",
            "Rangefall cannot use its data folder, so it could not keep your progress.",
            Details(folder, Divider(), QuietText("Reason"), FolderName(reason).Named("Reason")),
            "Let the game write to the folder, or start it with another one.",
            out quit
        );

    /// <summary>Another game has the folder.</summary>
    public static Widget Taken(string folder, out KitButton quit) =>
        Build(
            "Already running",
            "Rangefall is already running on this folder.",
            Details(folder),
            "Two games at once would overwrite each other's progress. Go on in the other one.",
            out quit
        );

    private static Widget Details(string folder, params ReadOnlySpan<Widget> more) =>
        Inset(QuietText("Folder"), FolderName(folder).Named("Folder")).Holding(more);

    // What the system says of a folder names it, and its letters may be in any script.
    private static Widget FolderName(string text) => Text(Legible.Text(text, TextStyles.Body.Weight));

    private static Widget Build(string title, string message, Widget details, string advice, out KitButton quit)
    {
        var page = Dialog(
            title,
            out var dialog,
            Stack(240, 240, Glow(Palette.Danger.WithAlpha(0.5f), 400), Icon(Art.Warning, 200)),
            Text(message),
            details,
            QuietText(advice),
            PrimaryButton("Quit", out quit).Wide(520)
        );
        dialog.Ribbon.Sprite = Art.RedRibbon;
        return CanvasOrder.Screen(Name, CanvasOrder.System).With(new Raycaster()).Holding(Backdrop(), page);
    }
}
