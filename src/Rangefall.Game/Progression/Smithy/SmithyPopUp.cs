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

    private List<OwnedItem> items = [];
    private OwnedItemCards? cards;
    private TabDismantle currentTabDismantle;

    private static readonly List<OwnedItem> itemsSelected = [];

    public required Template decomposedPanelPrefab;
    public required SceneObject decomposedContainer;

    private readonly List<DecomposedItemUI> decomposedItems = [];
    private PoolGeneric<DecomposedItemUI> decomposeItemPool = null!;

    /// <summary>The yield is about to be granted, and can still be read.</summary>
    public static event Action? OnShowPopupSmithySuceess;

    public required Button DecayButton { get; init; }

    public static SmithyPopUp Registered => UIController.GetPopUpUIReference<SmithyPopUp>(UIPopUpType.SmithyPopupUI);

    /// <summary>The guns, then the gear, each in the order in which they were gained.</summary>
    public IReadOnlyList<OwnedItem> Items => items;

    /// <summary>What the chosen tab lists, in the order shown.</summary>
    public IReadOnlyList<OwnedItem> ShownItems => shown.Items;

    /// <summary>The cards made for the rows in view, in the order shown: a hoard has far more items than cards.</summary>
    public IReadOnlyList<OwnedItemUI> ItemPanels => [.. shown.Cards];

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

        if (!isActive)
        {
            shown.Hide();
            return;
        }

        shown.Show(OwnedItem.ByRarity(items.Where(item => tab == TabDismantle.AllItem || tab == TabOf(item))));
    }

    /// <summary>The card of an item of the chosen tab, scrolled into view; none when the tab does not list it.</summary>
    public OwnedItemUI? CardOf(object record) => shown.CardOf(record);

    /// <inheritdoc cref="CardOf(object)"/>
    public OwnedItemUI? CardOf(Predicate<OwnedItem> which) => shown.CardOf(which);

    /// <summary>Lists what is owned now, as the equipment screen lists it, as after an item has been gained.</summary>
    public void UpdateAllItem()
    {
        ClearSelection();
        var (weapons, gears) = (UIController.GetPage<WeaponInventoryPage>(), UIController.GetPage<GearInventoryPage>());
        weapons.UpdateUIPage();
        gears.UpdateUIPage();
        items = [.. weapons.Items, .. gears.Items];

        // A closed smithy lists its tab afresh as it opens.
        if (IsLive)
            UpdateItemState(currentTabDismantle, isActive: true);
        else
            shown.Hide();
    }

    public void UpdateWeaponItemUI() => Redraw(static card => card is WeaponItemUI);

    public void UpdateGearItemUI() => Redraw(static card => card is GearItemUI);

    public void UpdateGearItemUI(GearType slot)
    {
        Log.Info($"add{items.Count(static item => item is OwnedGear)}");
        Redraw(card => card is GearItemUI gear && gear.Data.GearType == slot);
    }

    /// <summary>Redraws the cards that show the same item as this one.</summary>
    public void UpdateDismantleItemUI(OwnedItemUI panel) => Redraw(card => card.Record == panel.Record);

    protected override void OnCreated()
    {
        UpdateAllItem();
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

    // The crate shop may list a new item before the popup has ever been opened.
    private OwnedItemCards shown => cards ??= new OwnedItemCards(container.Get<WindowedGrid>(), TemplateOf, Bind);

    private Template TemplateOf(OwnedItem item) => item is OwnedWeapon ? weaponPanelPrefab : gearPanelPrefab;

    private void Bind(OwnedItemUI card, OwnedItem item)
    {
        if (card is WeaponItemUI gun)
            gun.Init(UIController.GetPage<WeaponInventoryPage>().WeaponsController, (OwnedWeapon)item, this);
        else
            ((GearItemUI)card).Init(UIController.GetPage<GearInventoryPage>().GearController, (OwnedGear)item, this);
    }

    private static TabDismantle TabOf(OwnedItem item) => item is OwnedWeapon ? TabDismantle.Weapon : TabDismantle.Gear;

    private InventoryTab ButtonOf(TabDismantle tab) =>
        tab switch
        {
            TabDismantle.Weapon => tabs[0],
            TabDismantle.Gear => tabs[1],
            _ => tabs[2],
        };

    private void Redraw(Predicate<OwnedItemUI> which) => shown.Redraw(which);

    private void Reset()
    {
        Array.ForEach(tabs, static tab => tab.Hide());
        ClearSelection();
    }
}
