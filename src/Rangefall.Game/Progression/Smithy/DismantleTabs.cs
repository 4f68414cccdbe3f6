using Quenta.Rangefall.Game.Progression.Equipment;

namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>The lists of the smithy.</summary>
public enum TabDismantle
{
    AllItem = 0,
    Weapon = 1,
    Gear = 2,
}

/// <summary>A tab of the smithy.</summary>
public abstract class DismantleTab(TabDismantle tab) : InventoryTab
{
    public override void OnClick()
    {
        base.OnClick();
        SmithyPopUp.Registered.SwitchTab(tab);
    }
}

/// <summary>Lists guns and gear together.</summary>
public sealed class AllItemDismantleTab() : DismantleTab(TabDismantle.AllItem);

/// <summary>Lists the guns.</summary>
public sealed class WeaponDismantlTab() : DismantleTab(TabDismantle.Weapon);

/// <summary>Lists the gear.</summary>
public sealed class GearDismantleTab() : DismantleTab(TabDismantle.Gear);
