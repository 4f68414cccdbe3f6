using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Importing;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>One gear item of the catalogue. An owned instance's level is an index into its stages.</summary>
public sealed partial class GearData
{
    public int NumTypeIndex { get; private set; }
    public required string TextName { get; init; }
    public required GearName GearName { get; init; }
    public required GearType GearType { get; init; }
    public GearUpgradeType UpgradeType { get; init; }
    public Rarity Rarity { get; init; }
    public Sprite? Icon { get; init; }
    public string Description { get; init; } = "";
    public GearUpgrade[] Upgrades { get; set; } = [];
    public bool HasUnlocked { get; init; } = true;

    /// <summary>The drone that flies beside the robot; only a support item has one.</summary>
    public Template? SupportPrefab { get; init; }

    private BalanceTable<GearUpgradeData> headData = [];
    private BalanceTable<GearUpgradeData> armorData = [];
    private BalanceTable<GearUpgradeData> bootsData = [];
    private BalanceTable<SupportGearUpgradeData> supportData = [];

    public bool IsSupporter => GearType == GearType.Support;

    /// <summary>From the gun catalogue's table; <see cref="GearDatabase.GetRarityData"/> has the gear's own.</summary>
    public RarityData RarityData => WeaponsController.GetRarityData(Rarity);

    /// <summary>The highest level.</summary>
    public int UpgradesCount => Upgrades.Length - 1;

    /// <summary>A level outside the table is first moved to the last stage.</summary>
    public GearUpgrade GetCurrentStage(GearName name, int index)
    {
        var level = GearController.GetUpgradeLevel(name, index);
        if (StageTable.Holds(Upgrades.Length, level))
            return Upgrades[level];

        GearController.SetUpgradeLevel(name, index, UpgradesCount);
        return Upgrades[StageTable.ReportRepair(Upgrades.Length, GearController.GetUpgradeLevel(name, index))];
    }

    /// <summary>None at the highest level.</summary>
    public GearUpgrade? NextStage(GearName name, int index) =>
        Upgrades.ElementAtOrDefault(GearController.GetUpgradeLevel(name, index) + 1);

    public bool IsMaxedOut(GearName name, int index) => GearController.GetUpgradeLevel(name, index) >= UpgradesCount;

    public void SetReceiveIndex(int index) => NumTypeIndex = index;

    /// <summary>A copy with stages of its own, but no description and no drone.</summary>
    public GearData Clone() =>
        new()
        {
            NumTypeIndex = NumTypeIndex,
            TextName = TextName,
            GearName = GearName,
            GearType = GearType,
            UpgradeType = UpgradeType,
            Rarity = Rarity,
            Icon = Icon,
            HasUnlocked = HasUnlocked,
            Upgrades = [.. Upgrades.Select(stage => stage.Clone())],
        };

    public Color GetRarityColor() =>
        Rarity switch
        {
            Rarity.Common => Color.Hex(0xDADADA),
            Rarity.Uncommon => Color.Hex(0x81C052),
            Rarity.Rare => Color.Hex(0x8AD0F9),
            Rarity.Epic => Color.Hex(0xBB8AF9),
            Rarity.Legendary => Color.Hex(0xFFC937),
            _ => Color.White,
        };
}
