using System.Diagnostics;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>Times the game's frames until it is disposed. What the bot does between them is not counted.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly GameDriver game;
    private readonly BenchWindow? window;
    private long startTime;
    private long startBytes;
    private long allocatedBytes;

    /// <param name="window">With one, a frame includes its drawing and presenting.</param>
    public FrameMeter(GameDriver game, BenchWindow? window = null)
    {
        (this.game, this.window) = (game, window);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    public Timings Frames { get; } = new();

    /// <summary>The empty window's frames, taken in among the others so that both meet the same machine.</summary>
    public Timings EmptyFrames { get; } = new();

    /// <summary>The prototype's frames, where the window has one, taken in among the others in the same way.</summary>
    public Timings PrototypeFrames { get; } = new();

    public double BytesPerFrame => (double)allocatedBytes / Frames.Count;
    public double TimesEmpty => Frames.Median / EmptyFrames.Median;
    public double TimesPrototype => Frames.Median / PrototypeFrames.Median;

    public void Dispose()
    {
        game.Stepping -= Begin;
        game.Stepped -= End;
    }

    private void Begin() =>
        (startBytes, startTime) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        const int FramesToABlock = 30;

        window?.ShowGame();
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - startBytes;
        Frames.AddSince(startTime);
        if (window is null || Frames.Count % FramesToABlock != 0)
            return;

        Interleave(EmptyFrames, window.ShowNothing);
        if (window.Prototype is not null)
            Interleave(PrototypeFrames, window.ShowPrototype);

        void Interleave(Timings timings, Action show)
        {
            for (var frame = 0; frame < FramesToABlock; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                show();
                timings.AddSince(start);
            }
        }
    }
}
