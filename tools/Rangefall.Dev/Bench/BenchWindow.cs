using Quenta.Rangefall.Desktop.Hosting;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>The player's window and renderer, never waiting for the next frame's turn.</summary>
public sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window = GameWindow.Open(WindowSize.Half);
    private readonly FrameRenderer renderer = new();

    /// <param name="withPrototype">Whether the game's frames are to be held against the prototype's.</param>
    public BenchWindow(bool withPrototype = false)
    {
        HeadStart.Begin();
        if (withPrototype)
            Prototype = new Prototype();
    }

    public Prototype? Prototype { get; }

    /// <summary>Runs <paramref name="play"/> with every frame drawn, but none measured.</summary>
    public void Watch(GameDriver game, Action play)
    {
        game.Stepped += ShowGame;
        play();
        game.Stepped -= ShowGame;
    }

    public void ShowGame()
    {
        renderer.Draw(window.Viewport);
        window.Present(frameRate: 0);
    }

    public void ShowNothing()
    {
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        window.Present(frameRate: 0);
    }

    public void ShowPrototype()
    {
        Prototype!.Draw();
        window.Present(frameRate: 0);
    }

    public void Dispose()
    {
        Prototype?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
