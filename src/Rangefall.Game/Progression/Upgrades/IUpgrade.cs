namespace Quenta.Rangefall.Game.Progression.Upgrades;

/// <summary>A table of stages through which owned copies advance.</summary>
public interface IUpgrade
{
    UpgradeType UpgradeType { get; }
    string Title { get; }
    IReadOnlyList<BaseUpgradeStage> Upgrades { get; }

    void Initialise();

    void UpgradeStage(UpgradeType type, int index);
}
