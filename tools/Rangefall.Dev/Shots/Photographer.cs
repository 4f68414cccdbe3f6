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

    /// <summary>Writes "<paramref name="name"/>.png" and prints its path, and any text or row in it that overflows its box.</summary>
    /// <summary>Lets the game run for a while first, so that what moves has come to rest.</summary>
    public void Take(string name, float after)
    {
        game.Wait(after);
        Take(name);
    }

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
        foreach (var label in game.OverflowingLabels())
            Console.WriteLine($"  overflow in {name}: {label.Owner} \"{label.PlainText.ReplaceLineEndings(" ")}\"");
        foreach (var column in game.OverflowingColumns())
            Console.WriteLine(
                $"  overflow in {name}: {column.Owner} is {column.Overflow:0} too short for what it holds"
            );
        foreach (var thing in game.UndersizedThings())
            Console.WriteLine($"  small in {name}: {thing.ReplaceLineEndings(" ")}");
        foreach (var (label, identifier) in IdentifierLabels.Find())
            Console.WriteLine(
                $"  identifier in {name}: {label.Owner} \"{label.PlainText.ReplaceLineEndings(" ")}\" ({identifier})"
            );
        foreach (var title in RepeatedCards.Find())
            Console.WriteLine($"  repeated card in {name}: \"{title}\"");
        foreach (var check in checks)
        {
            foreach (var finding in check.Find(game))
                Console.WriteLine($"  {check.Name} in {name}: {finding.ReplaceLineEndings(" ")}");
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
