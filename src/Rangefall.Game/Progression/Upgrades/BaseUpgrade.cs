using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>
/// The stage table of one kind of gun. An owned copy, named by its type and number, stores only its level: an index
/// into this table.
/// </summary>
public abstract class BaseUpgrade : IUpgrade
{
    public event SimpleCallback? OnUpgraded;

    public int NumTypeIndex { get; private set; }
    public UpgradeType UpgradeType { get; init; }

    /// <summary>The kind of piece that upgrading costs and dismantling yields.</summary>
    public ResourcePieceType PieceDecomposed { get; init; } = ResourcePieceType.EquipmentUpgradePiece;

    /// <summary>The name of this table's section in the balance sheet.</summary>
    public string Title { get; init; } = "";
    public UpgradeSavableObject? Save { get; private set; }
    public abstract IReadOnlyList<BaseUpgradeStage> Upgrades { get; }
    public int UpgradesCount => Upgrades.Count;

    public abstract void Initialise();

    /// <summary>Advances a copy by one stage, unless it is at the last. The caller takes the price.</summary>
    public abstract void UpgradeStage(UpgradeType type, int index);

    public virtual void SetSave(UpgradeSavableObject save) => Save = save;

    public virtual BaseUpgrade Clone()
    {
        var copy = (BaseUpgrade)MemberwiseClone();
        copy.OnUpgraded = null;
        return copy;
    }

    public void SetIndex(int index) => NumTypeIndex = index;

    public BaseWeaponUpgradeStage CurrentUpgradeStage(UpgradeType type, int index) =>
        (BaseWeaponUpgradeStage)Upgrades[RepairedLevel(type, index)];

    /// <summary>None at the last stage.</summary>
    public BaseUpgradeStage? NextStage(UpgradeType type, int index) =>
        Upgrades.ElementAtOrDefault(UpgradesController.GetUpgradeLevel(type, index) + 1);

    public bool IsMaxedOut(UpgradeType type, int index)
    {
        var level = UpgradesController.GetUpgradeLevel(type, index);
        DebugHelper.Log($"Level {level} of {UpgradesCount} stages");
        return level + 1 >= UpgradesCount;
    }

    /// <summary>-1 beyond the table.</summary>
    public int GetUpgradeCost(int level) => Upgrades.ElementAtOrDefault(level)?.Price ?? -1;

    public Sprite? GetPreviewImage(int level) => Upgrades.ElementAtOrDefault(level)?.PreviewSprite;

    protected void InvokeOnUpgraded() => OnUpgraded?.Invoke();

    /// <summary>The copy's level, moved to the last stage when it lies outside the table.</summary>
    protected int RepairedLevel(UpgradeType type, int index)
    {
        var level = UpgradesController.GetUpgradeLevel(type, index);
        if (StageTable.Holds(UpgradesCount, level))
            return level;

        UpgradesController.SetUpgradeLevel(type, index, UpgradesCount - 1);
        return StageTable.ReportRepair(UpgradesCount, UpgradesController.GetUpgradeLevel(type, index));
    }
}
