using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Gears;

/// <summary>The icon of a slot in the colour of a rarity.</summary>
public readonly record struct GearIconRarity(GearType GearType, Rarity Rarity, Sprite? Icon);

/// <summary>The catalogue of gear items, and the making of new owned instances.</summary>
public sealed class GearDatabase
{
    public required GearData[] Gears { get; init; }
    public required RarityData[] RaritySettings { get; init; }
    public required List<GearIconRarity> GearIconRarities { get; init; }

    // The bonus sums ask at every shot and hit, so this takes no closure.
    public GearData? GetGearDataByName(GearName name)
    {
        foreach (var gear in Gears)
        {
            if (gear.GearName == name)
                return gear;
        }

        return null;
    }

    public RarityData? GetRarityData(Rarity rarity) => Array.Find(RaritySettings, data => data.Rarity == rarity);

    public Sprite? GetGearIcon(GearType type, Rarity rarity) =>
        GearIconRarities.Find(entry => entry.GearType == type && entry.Rarity == rarity).Icon;

    /// <summary>The number that the next instance of an item gets.</summary>
    public int GetNumTypeIndex(GearName name) => ReceivedGearSave.NextNumber(name);

    public void ReceiveNewGear(GearName name)
    {
        DebugHelper.Log($"ReceiveNewGear {name}");
        if (GetGearDataByName(name) is not { } gear)
        {
            Log.Error($"Gear data of type: {name} is not found");
            return;
        }

        DebugHelper.Log($"ReceiveNewGear {gear.GearName}");
        ReceivedGearSave.SaveData(name, gear.GearType, GetNumTypeIndex(name), StageTable.FirstLevel, isSelected: false);
    }

    /// <summary>An owned instance, wrapping round the list; none when nothing is owned.</summary>
    public ReceivedGearData? GetGearByIndex(int index)
    {
        var owned = ReceivedGearSave.Gears;
        Log.Info($"RV:: Gear {index} of {owned.Count}");
        return owned.Count > 0 ? owned[index % owned.Count] : null;
    }

    /// <summary>At design time, fills every item's stages from the balance sheets.</summary>
    public void SetAllData()
    {
        foreach (var gear in Gears)
            gear.LoadDataFromFile();
    }
}
