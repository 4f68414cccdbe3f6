using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>The smithy, where spare guns and gear are dismantled for coins and pieces.</summary>
public sealed partial class SmithyPopUp : PopupBase
{
    public required SceneObject container;
    public required Template weaponPanelPrefab;
    public required Template gearPanelPrefab;

    /// <summary>The buttons of the weapon, gear and all-items tabs, in that order.</summary>
    public required InventoryTab[] tabs;

    private readonly List<OwnedItemUI> itemPanels = [];
    private TabDismantle currentTabDismantle;

    private static readonly List<OwnedItemUI> itemsSelected = [];

    public required Template decomposedPanelPrefab;
    public required SceneObject decomposedContainer;

    private readonly List<DecomposedItemUI> decomposedItems = [];
    private PoolGeneric<DecomposedItemUI> decomposeItemPool = null!;

    /// <summary>The yield is about to be granted, and can still be read.</summary>
    public static event Action? OnShowPopupSmithySuceess;

    public required Button DecayButton { get; init; }

    public static SmithyPopUp Registered => UIController.GetPopUpUIReference<SmithyPopUp>(UIPopUpType.SmithyPopupUI);

    /// <summary>The guns, then the gear, each in the order in which they were gained.</summary>
    public IReadOnlyList<OwnedItemUI> ItemPanels => itemPanels;

    public override void ShowPopup()
    {
        // Only the close button tidies up, and there are other ways out.
        Reset();
        OpenTab(TabDismantle.AllItem);
    }

    public override void OnCloseClick()
    {
        base.OnCloseClick();
        Reset();
    }

    public void OpenTab(TabDismantle tab)
    {
        currentTabDismantle = tab;
        Log.Info(":: show tabDismantleDictionary");
        ButtonOf(tab).Show();
        UpdateItemState(tab, isActive: true);
    }

    public void SwitchTab(TabDismantle tab)
    {
        if (tab == currentTabDismantle)
            return;

        ButtonOf(currentTabDismantle).Hide();
        UpdateItemState(currentTabDismantle, isActive: false);
        OpenTab(tab);
    }

    public void UpdateItemState(TabDismantle tab, bool isActive)
    {
        Log.Info(":: Smithy Update Item");
        if (!Enum.IsDefined(tab))
        {
            Log.Error(UIController.MissingTabError);
            return;
        }

        var cards = itemPanels.FindAll(card => tab == TabDismantle.AllItem || tab == TabOf(card));
        OwnedItemUI.ArrangeByRarity(cards);
        cards.ForEach(card => card.Owner.Active = isActive);
    }

    /// <summary>
    /// Gives each owned item that has no card one, and drops the cards of items that are gone, keeping the rest: a
    /// hoard would take seconds to make afresh. New cards stay hidden until a tab is opened.
    /// </summary>
    public void UpdateAllItem()
    {
        ClearSelection();
        var cards = itemPanels.ToDictionary(static card => card.Record, ReferenceEqualityComparer.Instance);
        itemPanels.Clear();
        var weapons = UIController.GetPage<WeaponInventoryPage>().WeaponsController;
        foreach (var weapon in OwnedWeapon.All())
            Keep(cards, weapon.Copy, () => AddNewPanel_Weapon().Init(weapons, weapon, this));
        var gears = UIController.GetPage<GearInventoryPage>().GearController;
        foreach (var gear in OwnedGear.All())
            Keep(cards, gear.Copy, () => AddNewPanel_Gear().Init(gears, gear, this));

        foreach (var stale in cards.Values)
            stale.Owner.Destroy();
    }

    public void UpdateWeaponItemUI() => Redraw(static card => card is WeaponItemUI);

    public void UpdateGearItemUI() => Redraw(static card => card is GearItemUI);

    public void UpdateGearItemUI(GearType slot)
    {
        Log.Info($"add{itemPanels.OfType<GearItemUI>().Count()}");
        Redraw(card => card is GearItemUI gear && gear.Data.GearType == slot);
    }

    /// <summary>Redraws the cards that show the same item as this one.</summary>
    public void UpdateDismantleItemUI(OwnedItemUI panel) => Redraw(card => card.Record == panel.Record);

    protected override void OnCreated()
    {
        // Cards made before now have missed the events below, such as an item equipped in the meantime.
        UpdateAllItem();
        Redraw(static _ => true);
        WeaponsController.OnWeaponUpgraded += UpdateWeaponItemUI;
        WeaponsController.OnNewWeaponSelected += UpdateWeaponItemUI;
        GearController.OnGearUpgraded += UpdateGearItemUI;
        GearController.OnNewGearSelected += UpdateGearItemUI;
        decomposeItemPool = PoolManager.AddPool<DecomposedItemUI>(
            new PoolSettings(decomposedPanelPrefab, size: 2, container: decomposedContainer)
        );
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        DecayButton.Clicked += OnDecaySuccess;
    }

    protected override void OnDestroyed()
    {
        WeaponsController.OnWeaponUpgraded -= UpdateWeaponItemUI;
        WeaponsController.OnNewWeaponSelected -= UpdateWeaponItemUI;
        GearController.OnGearUpgraded -= UpdateGearItemUI;
        GearController.OnNewGearSelected -= UpdateGearItemUI;
    }

    private static TabDismantle TabOf(OwnedItemUI card) =>
        card is WeaponItemUI ? TabDismantle.Weapon : TabDismantle.Gear;

    private InventoryTab ButtonOf(TabDismantle tab) =>
        tab switch
        {
            TabDismantle.Weapon => tabs[0],
            TabDismantle.Gear => tabs[1],
            _ => tabs[2],
        };

    private void Keep(Dictionary<object, OwnedItemUI> cards, object record, Action addCard)
    {
        if (cards.Remove(record, out var card))
            itemPanels.Add(card);
        else
            addCard();
    }

    private WeaponItemUI AddNewPanel_Weapon() => RegisterDismantleItem<WeaponItemUI>(weaponPanelPrefab);

    private GearItemUI AddNewPanel_Gear() => RegisterDismantleItem<GearItemUI>(gearPanelPrefab);

    private T RegisterDismantleItem<T>(Template template)
        where T : OwnedItemUI
    {
        var card = template.Spawn(container).Get<T>();
        card.Owner.Active = false;
        itemPanels.Add(card);
        return card;
    }

    private void Redraw(Predicate<OwnedItemUI> which) =>
        itemPanels.FindAll(which).ForEach(static card => card.UpdateUI());

    private void Reset()
    {
        Array.ForEach(tabs, static tab => tab.Hide());
        ClearSelection();
    }
}
