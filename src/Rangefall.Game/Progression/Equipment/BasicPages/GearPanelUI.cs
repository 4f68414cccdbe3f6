/*
 * Fills one panel of the gear page with an item's name and icon, and keeps what Init was given. It
 * offers no purchase, so a page that asks its panels finds nothing to buy here, and selecting one
 * only logs its index.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>One gear item on the basic page.</summary>
public sealed class GearPanelUI : UIUpgradeAbstractPanel
{
    public required Label gearName;
    public required Image gearImage;

    /// <summary>
    /// Null until Init, so IsUnlocked can't be read before then.
    /// </summary>
    public GearData Data { get; private set; } = null!;
    public GearController GearController { get; private set; } = null!;
    public int GearnIndex { get; private set; }

    public override bool IsUnlocked => Data.HasUnlocked;

    public void Init(GearController controller, GearData data, int index)
    {
        (GearController, Data, GearnIndex) = (controller, data, index);
        (gearName.Text, gearImage.Sprite) = ($"{data.GearName}", data.Icon);
    }

    /// <summary>Gear is upgraded in its info popup alone.</summary>
    public bool IsNextUpgradeCanBePurchased() => false;

    public override void Select() => Log.Info($"::  last gear select is {GearnIndex}");
}
