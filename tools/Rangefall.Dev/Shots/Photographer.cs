using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Shots.Checks;
using Quenta.Rangefall.Dev.Verbs;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Dev.Shots;

/// <summary>Draws the game as it stands, with the real renderer, into PNG files.</summary>
public sealed class Photographer(GameDriver game, string folder, WindowSize size) : IDisposable
{
    private const int FramesToAShot = 4;

    private readonly List<ShotCheck> checks =
    [
        .. Discovery.InstancesOf<ShotCheck>().Select(check => check.Watching(game)),
    ];
    private readonly GameWindow window = GameWindow.OpenHidden(size);
    private FrameRenderer? renderer;
    private string last = "the start";

    /// <summary>Lets the game run for a while first, so that what moves has come to rest.</summary>
    public void Take(string name, float after)
    {
        game.Wait(after);
        Take(name);
    }

    /// <summary>Writes "<paramref name="name"/>.png" and prints its path, and under it what each check finds there.</summary>
    public void Take(string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        renderer ??= new FrameRenderer();
        // The same frame a few times over, as a player would see it once the renderer has kept what stays still.
        for (var frame = 0; frame < FramesToAShot - 1; frame++)
        {
            renderer.Draw(window.Viewport);
            window.Present(frameRate: 0);
        }

        renderer.Draw(window.Viewport);
        window.SavePicture(path);
        window.Present(frameRate: 0);
        Console.WriteLine(path);
        Tell(name, checks);
        last = name;
    }

    /// <summary>Tells what the checks that watch every frame have seen since the last picture.</summary>
    public void TellTheRest() => Tell($"{last} and after", checks.OfType<WatchingCheck>());

    private void Tell(string picture, IEnumerable<ShotCheck> those)
    {
        foreach (var check in those)
        {
            foreach (var finding in check.Find(game))
                Console.WriteLine(check.Line(picture, finding));
        }
    }

    /// <summary>Shows a widget on the menus' backdrop, just for its picture.</summary>
    public void TakeSheet(string name, Widget content)
    {
        var sheet = World.Add(Kit.Layer("Sheet", Kit.Backdrop(), content).With(new Canvas()));
        game.Step();
        Take(name);
        sheet.DestroyNow();
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window.Dispose();
    }
}
