/*
 * Builds the smithy and its result popup from shelves, grids and templates, and passes the parts
 * to the game components. Smithy adds three tabs to one Shelves, whose single card container
 * serves them all, and shows the expected yield in a well below. Success lists what was received
 * on a dialog, as cards that InTurn pops in by their place among their siblings.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Smithy;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The smithy, and the popup that shows what it has yielded.</summary>
internal static class SmithyScreens
{
    /// <summary>Coins and the six kinds of piece that items yield, in two rows.</summary>
    private const int YieldColumns = 4;

    /// <summary>
    /// Uses the same component as ReceivedCard but leaves its frame unset, as a pill has no card
    /// frame to give.
    /// </summary>
    private static readonly Template YieldLine = new(
        "Yield",
        static () =>
            Pill(Amount(null, out var parts))
                .Padded(Metrics.SmallGap, 0)
                .PoppingIn(fromScale: 0.5f)
                .With(new DecomposedItemUI { icon = parts.Icon, textAmount = parts.Amount })
    );

    private static readonly Template ReceivedCard = new(
        "Received",
        static () =>
            ItemCard(Art.CommonFrame, null, out var card)
                .With(
                    new DecomposedItemUI
                    {
                        frame = card.Frame,
                        icon = card.Picture,
                        textAmount = card.Caption,
                    },
                    new InTurn()
                )
    );

    public static SmithyPopUp Smithy()
    {
        const string Hint = "Nothing to dismantle here.";
        // The count must match the calls to Add below, since each tab spans one part in tabCount
        // of the row: with three, Weapons runs from 1/3 to 2/3. Add finds the place by counting
        // the idle row, so the tabs are all added before one is chosen.
        var shelves = new Shelves(tabCount: 3);
        var all = shelves.Add(
            "All",
            Art.AllTab,
            Hint,
            (idle, chosen) => new AllItemDismantleTab { parentDafault = idle, parentWhenACtive = chosen }
        );
        var guns = shelves.Add(
            "Weapons",
            Art.WeaponsTab,
            Hint,
            (idle, chosen) => new WeaponDismantlTab { parentDafault = idle, parentWhenACtive = chosen }
        );
        var gear = shelves.Add(
            "Gear",
            Art.GearTab,
            Hint,
            (idle, chosen) => new GearDismantleTab { parentDafault = idle, parentWhenACtive = chosen }
        );

        // Two rows of 80 with a gap of 12 take 172 of the well's 208. Seven kinds fill a row of
        // four and leave three, the short row that gets aligned.
        var yield = Grid(YieldColumns, new Vector2(212, 80))
            .Named("Yields")
            .Spaced(12)
            .Aligned(Align.Centre)
            .AligningShortRow()
            .Stretch()
            .Teachable();
        var notice = QuietText("Pick spare items to turn them\ninto coins and pieces.").Stretch();

        // The yield panel is 352 high and starts 172 up, so it ends at 524; the shelves stop at
        // 544, which leaves a gap of 20. A change to one of these numbers has to be carried to the
        // others.
        var root = Layer(
            "SmithyPopup",
            Backdrop(),
            SafeArea(
                Ribbon("Smithy").Wide(640).Pin(Align.Top),
                CloseButton(out var close).Pin(Align.TopRight),
                shelves.Root.Stretch(new Insets(0, 544, 0, 172)),
                Panel(
                        Row(Icon(Art.Anvil, 64), Heading("You will receive")).Spaced(16),
                        Picture("Well", Art.Inset)
                            .Tall(208)
                            .FlexWidth()
                            .Holding(yield, notice)
                            .With(new EmptyNotice(yield, notice))
                    )
                    .Spaced(12)
                    .Padded(new Insets(Metrics.Gap, 36, Metrics.Gap, 20))
                    .Dock(Align.Bottom, 352, new Insets(0, 172, 0, 0)),
                PageButton("Dismantle", out var dismantle, Art.Anvil).Pin(Align.Bottom).Teachable()
            )
        );

        // The tabs are listed as guns, gear, all, which is not their order on screen; there the
        // order of the Add calls decides.
        return root.Add(
            new SmithyPopUp
            {
                CloseButton = close,
                container = shelves.Cards,
                weaponPanelPrefab = ItemCards.SmithyGun,
                gearPanelPrefab = ItemCards.SmithyGear,
                tabs = [guns, gear, all],
                DecayButton = dismantle,
                decomposedPanelPrefab = YieldLine,
                decomposedContainer = yield,
            }
        );
    }

    /// <summary>
    /// The "Great!" button is handed over as CloseButton, so pressing it is how the popup is
    /// dismissed.
    /// </summary>
    public static PopupSmithySuceess Success()
    {
        var root = Dialog(
            "Dismantled!",
            out var dialog,
            Showcase(Icon(Art.Anvil, 240).PoppingIn(), Palette.Energy)
                .Tall(320)
                .Holding(Confetti())
                .Sounding(static sounds => sounds.upgradeWeapon),
            Text("You received"),
            Grid(YieldColumns).Named("Received").AligningShortRow().As(out var cards),
            PrimaryButton("Great!", out var close).Named("Close")
        );
        dialog.Ribbon.Sprite = Art.GoldRibbon;
        return root.Named("SmithySuccess")
            .Add(
                new PopupSmithySuceess
                {
                    CloseButton = close,
                    panelPrefab = ReceivedCard,
                    container = cards,
                }
            );
    }

    /// <summary>Pops a card in a little after the one before it.</summary>
    private sealed class InTurn : Component
    {
        private const float GapSeconds = 0.1f;
        private const float PopSeconds = 0.3f;

        protected override void OnCreated()
        {
            // Shrunk before the delayed tween starts, or the card would stand at full size while
            // it waits.
            Owner.LocalScale = Vector3.Zero;
            // The first card waits 0.1 seconds and the seventh 0.7, ending at 1.0. The index is
            // read once, here, so the card must already be in its place among its siblings.
            Owner.DOScale(Vector3.One, PopSeconds, (Owner.SiblingIndex + 1) * GapSeconds).SetEasing(Ease.Type.BackOut);
        }
    }
}
