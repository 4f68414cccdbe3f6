using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The pages that stand alone in the window when the game cannot start on its data folder.</summary>
public sealed class FolderFaultShots : ShotSet
{
    private const string Folder = "/media/player/MEMORY-STICK/Games/Rangefall/second-player/saves";

    public override void Stage(GameDriver game, Photographer photographer)
    {
        Take(game, photographer, "folder-unusable", FolderFaultScreen.Unusable(Folder, Reason, out _));
        // A folder in a script that the typeface lacks, as a player on Windows in Japan has it.
        Take(
            game,
            photographer,
            "folder-taken",
            FolderFaultScreen.Taken(@"C:\Users\山田太郎\AppData\Roaming\Rangefall", out _)
        );
    }

    private static string Reason => $"Could not find a part of the path '{Folder}'.";

    private static void Take(GameDriver game, Photographer photographer, string name, Widget page)
    {
        var shown = World.Add(page);
        game.Wait(0.5f);
        photographer.Take(name);
        shown.DestroyNow();
    }
}
