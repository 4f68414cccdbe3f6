using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>Writes to the data folder as a frame of the game does: in one unit, which the frame hands on at its end.</summary>
public static class Frames
{
    public static void Run(Action changes)
    {
        DataFiles.BeginUnit();
        changes();
        DataFiles.EndUnit();
    }

    /// <summary>Writes the text to every one of the files in one frame, and returns once they are on the disk.</summary>
    public static void Write(IEnumerable<string> names, string text)
    {
        Run(() =>
        {
            foreach (var name in names)
                DataFiles.Write(name, text);
        });
        DataFiles.AwaitWrites();
    }
}
