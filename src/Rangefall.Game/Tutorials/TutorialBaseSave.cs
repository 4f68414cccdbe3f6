using Quenta.Rangefall.Game.Core.Saving;

namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>What is kept of one tutorial between runs.</summary>
public sealed class TutorialBaseSave : ISaveObject
{
    public bool isActive;
    public bool isFinished;
    public int progress;

    public static string NameOf(TutorialID id) => string.Format(ITutorial.SAVE_IDENTIFIER, id);

    public static TutorialBaseSave Of(TutorialID id) => SaveController.GetSaveObject<TutorialBaseSave>(NameOf(id));

    /// <summary>Asks for a save too: what a tutorial hands out is stored at once, and must not outlast its record.</summary>
    public void Finish()
    {
        isFinished = true;
        SaveController.MarkAsSaveIsRequired();
    }

    public void Flush() { }
}
