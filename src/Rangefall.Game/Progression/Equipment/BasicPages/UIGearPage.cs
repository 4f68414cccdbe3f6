namespace Quenta.Rangefall.Game.Progression.Equipment.BasicPages;

/// <summary>A full page that only lists the owned gear. The game's scene leaves it out.</summary>
public sealed class UIGearPage : UIUpgradesAbstractPage<GearPanelUI, GearName>
{
    public override void Initialise()
    {
        base.Initialise();
        Log.Info(":: Init UI Gear page");
        foreach (var gear in OwnedGear.All())
            AddNewPanel().Init(gear.Data, gear.Index);
    }

    public override GearPanelUI? GetPanel(GearName type) => itemPanels.Find(panel => panel.Data.GearName == type);

    /// <summary>Nothing can be bought here.</summary>
    public bool IsAnyActionAvailable() => false;

    public override void PlayHideAnimation()
    {
        base.PlayHideAnimation();
        UIController.OnPageClosed(this);
    }

    public override void HidePage(SimpleCallback? onFinish) => UIController.HidePage<UIGearPage>(onFinish);
}
