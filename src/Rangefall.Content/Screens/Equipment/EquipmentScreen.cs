/*
 * Lays out the equipment tab and wires its parts to the game's components. The constructor builds
 * the shelves with their three lists, then a layer with the slots, the tools and the power figure,
 * and last the popup and a separate power badge. Parts that others need leave through the
 * properties. The equip slots are the exception: SlotControllerFor finds them later by searching
 * the finished interface, so it must run after this screen has been placed in it.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Progression.Equipment;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.UI;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The equipment tab. It has no ground of its own: the robot on its pedestal shows between the slots.</summary>
internal sealed class EquipmentScreen
{
    // From the bottom of the frame.
    private const float ShelvesBottom = Metrics.BannerHeight + Metrics.DockHeight + Metrics.Gap;
    private const float ShelvesTop = 944;
    /// <summary>
    /// Halfway between the shelves and the slots, 80 from each. A tool 124 high, centred on this
    /// line, leaves 18 free above and below; move the three heights together to keep that.
    /// </summary>
    private const float ToolsMiddle = 1024;
    private const float SlotsBottom = 1104;

    /// <summary>
    /// The right column stacks three of these, so it reaches 528 and two gaps above SlotsBottom.
    /// </summary>
    private const float SlotSize = 176;

    /// <param name="statusPower">The label of the status bar that shows the power.</param>
    public EquipmentScreen(Label statusPower)
    {
        // The count matches the three Add calls below, so a new tab changes both.
        var shelves = new Shelves(tabCount: 3);
        Cards = shelves.Cards;
        // Each call gives a name, an icon, the notice for an empty list and a function that makes
        // the tab's component from the shelf's idle and chosen objects.
        Tabs =
        [
            shelves.Add(
                "Weapons",
                Art.WeaponsTab,
                "No spare weapons.\nWeapon crates in the shop hold more.",
                (idle, chosen) => new WeaponInventoryTab { parentDafault = idle, parentWhenACtive = chosen }
            ),
            shelves.Add(
                "Gear",
                Art.GearTab,
                "No spare gear.\nGear crates in the shop hold more.",
                (idle, chosen) => new GearInventoryTab { parentDafault = idle, parentWhenACtive = chosen }
            ),
            shelves.Add(
                "Pieces",
                Art.ResourcesTab,
                "No pieces yet.\nWin levels or dismantle spares to get some.",
                (idle, chosen) => new ResourceInventoryTab { parentDafault = idle, parentWhenACtive = chosen }
            ),
        ];

        // Later children are drawn over earlier ones, so the console comes first and stays behind
        // the slots and tools. Insets count from the bottom: the shelves start at ShelvesBottom
        // and are ShelvesTop - ShelvesBottom high, which puts their top at 944. The row of tools
        // starts half its height below ToolsMiddle, which centres it there.
        var controls = Layer(
            "Controls",
            // Hides the foot of the pedestal, which would show through the idle tabs.
            Picture("Console", Art.Dock).Dock(Align.Bottom, ToolsMiddle),
            SlotColumn(Align.BottomLeft, GunSlot(out var gunSlot), GearSlot(GearType.Support, Art.SupportSlot)),
            SlotColumn(
                Align.BottomRight,
                GearSlot(GearType.Head, Art.HeadSlot),
                GearSlot(GearType.Armor, Art.ArmorSlot),
                GearSlot(GearType.Shoes, Art.ShoesSlot)
            ),
            Row(
                    Tool("Robots", Art.RobotsTab, out var robots).With(new CharacterInventoryTab { button = robots }),
                    Pill(Figure("").Named("TotalPower").FlexWidth().Out(out Label totalPower))
                        .Tall(Metrics.RowHeight)
                        .Padded(12, 0)
                        .FlexWidth(),
                    Tool("Smithy", Art.Anvil, out var smithy)
                )
                .Spaced(12)
                .Dock(
                    Align.Bottom,
                    Metrics.ButtonHeight,
                    new Insets(Metrics.Margin, ToolsMiddle - Metrics.ButtonHeight / 2, Metrics.Margin, 0)
                ),
            shelves.Root.Dock(
                Align.Bottom,
                ShelvesTop - ShelvesBottom,
                new Insets(Metrics.Margin, ShelvesBottom, Metrics.Margin, 0)
            )
        );

        RobotsButton = robots;
        // The smithy button and the weapon slot were filled in while the controls were built, so
        // this must come after them. The button captioned "Smithy" is the one that the popup knows
        // as DismantleBtn.
        Popup = Layer("Equipment", controls.FadingIn())
            .Add(new UIEquipment { DismantleBtn = smithy, WeaponEquipSlot = gunSlot });
        // One indicator holds three labels: the badge's own, the one between the tool buttons and
        // the status bar's, which the caller passed in. The badge is not part of Popup, so the
        // caller has to place it.
        PowerBadge = Pill(Amount(Art.Power, out var badge))
            .Named("PowerBadge")
            .At(Align.Top, y: -240)
            .Grouped(out _)
            .With(
                new UIGeneralPowerIndicator
                {
                    text = badge.Amount,
                    textGeneralPowerInStatus = statusPower,
                    textGeneralPowerInventory = totalPower,
                }
            );
    }

    public UIEquipment Popup { get; }
    public List<InventoryTab> Tabs { get; }
    public Button RobotsButton { get; }

    /// <summary>Holds the cards of all three tabs.</summary>
    public Widget Cards { get; }

    /// <summary>Writes the power wherever it is shown. The badge itself appears over full-page lists only.</summary>
    public Widget PowerBadge { get; }

    /// <summary>
    /// Single throws unless the interface holds exactly one weapon slot, so a second one anywhere
    /// below it stops the scene from being built.
    /// </summary>
    public static SlotController SlotControllerFor(UIController ui)
    {
        var slots = ui.Owner.FindAllBelow<InventoryEquipSlot>();
        return new SlotController { inventoryEquipSlot = slots, WeaponSlot = slots.OfType<WeaponEquipSlot>().Single() };
    }

    /// <summary>
    /// The sideways offset points into the frame: positive from the left edge, negative from the
    /// right. Any corner but BottomLeft is treated as a right one.
    /// </summary>
    private static Widget SlotColumn(Align corner, params ReadOnlySpan<Widget> column) =>
        Column(column)
            .Spaced(Metrics.SmallGap)
            .Pin(corner, corner == Align.BottomLeft ? Metrics.Margin : -Metrics.Margin, SlotsBottom);

    private static Widget Tool(string caption, Sprite icon, out KitButton button) =>
        OtherButton(caption, out button, icon).Sized(288, 124).FontSize(TextSize.Small).Teachable();

    /// <summary>
    /// The empty cover is stretched over the whole card and handed out, so that the slot's
    /// component can hold it as emptySlot.
    /// </summary>
    private static Widget Slot(string name, Sprite shadow, out CardParts card, out Widget empty) =>
        ItemCard(Art.EmptyFrame, shadow, out card)
            .Named($"{name}Slot")
            .Sized(SlotSize)
            .Holding(EmptySlot(shadow).Stretch().As(out empty))
            .Tappable(out _);

    /// <summary>
    /// The slot is handed out because UIEquipment needs it directly, unlike the gear slots.
    /// </summary>
    private static Widget GunSlot(out WeaponEquipSlot slot)
    {
        var widget = Slot("Weapon", Art.WeaponSlot, out var card, out var empty).Teachable();
        slot = new WeaponEquipSlot
        {
            icon = card.Picture,
            textLevel = card.Caption,
            frameRarity = card.Frame,
            emptySlot = empty,
        };
        return widget.With(slot);
    }

    /// <summary>
    /// The type both names the widget, as in "HeadSlot" for Head, and sets the gearType of the
    /// slot.
    /// </summary>
    private static Widget GearSlot(GearType type, Sprite shadow)
    {
        var widget = Slot($"{type}", shadow, out var card, out var empty);
        return widget.With(
            new GearEquipSlot
            {
                gearType = type,
                icon = card.Picture,
                textLevel = card.Caption,
                frameRarity = card.Frame,
                emptySlot = empty,
            }
        );
    }
}
