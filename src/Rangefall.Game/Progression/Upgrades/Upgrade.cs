/*
 * Adds typed rows to the upgrade base class: reading a copy's current stage, advancing the copy,
 * cloning the table and resizing it. The rows belong to the table, while a copy's level is stored
 * through UpgradesController.
 */
namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>A stage table with one kind of row.</summary>
public abstract class Upgrade<T> : BaseUpgrade
    where T : BaseUpgradeStage, new()
{
    public T[] upgrades = [];

    public override IReadOnlyList<T> Upgrades => upgrades;

    public T GetCurrentStage(UpgradeType type, int index) => upgrades[RepairedLevel(type, index)];

    public override void UpgradeStage(UpgradeType type, int index)
    {
        // Without a next stage nothing is stored and no event is raised.
        if (NextStage(type, index) is null)
            return;

        Log.Info("RV:: Upgrade");
        UpgradesController.UpgradeLevel(type, index);
        // Raised after the level is stored, so listeners that look it up get the new one.
        InvokeOnUpgraded();
    }

    /// <summary>The copy has stages of its own.</summary>
    public override BaseUpgrade Clone()
    {
        var copy = (Upgrade<T>)base.Clone();
        copy.upgrades = Array.ConvertAll(upgrades, stage => (T)stage.Clone());
        return copy;
    }

    public virtual void InitArray(int length) => upgrades = StageTable.Resized(upgrades, length);
}
