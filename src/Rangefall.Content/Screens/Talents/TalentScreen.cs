/*
 * Builds the talent tab and wires it to its components. Build turns each talent into a tile, sets
 * the core in the middle of them, and wraps the grid in a scroll area when it has too many rows.
 * The roll button gets a ButtonTalentUpgrade, and each tile an Item_Talent holding its frame,
 * icon, level and padlock. Once the page is whole, UITalentPage collects those items from it, so
 * the tiles must be in place before that search.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI.BottomBar;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Talents;

/// <summary>The talent tab: a tile for each talent round a core, and the button that rolls for one.</summary>
public static class TalentScreen
{
    private const int ShuffleSteps = 12;
    private const float TileSize = 248;
    /// <summary>
    /// Each tile waits this much longer than the one before it, so the ninth (index 8) pops in
    /// after 0.2 seconds.
    /// </summary>
    private const float TileGapSeconds = 0.025f;
    private const int Columns = 3;
    private const float BoardPadding = 12;

    /// <summary>The rows that the page has room for between its words and its button; more scroll.</summary>
    private const int RowsOnPage = 3;

    /// <summary>
    /// Wider and taller than a tile of 248: the 64 left over in height holds the gap and the
    /// talent's name.
    /// </summary>
    private static readonly Vector2 Cell = new(296, 312);

    public static UISkillTree Build() => Build([.. TalentKinds.All.Select(kind => kind.Type)]);

    /// <summary>The tab with a tile for each of <paramref name="talents"/>, in their order.</summary>
    public static UISkillTree Build(TalentType[] talents)
    {
        List<Widget> tiles = [.. talents.Select(Tile)];
        // The core goes in after half of the tiles, rounded down. Eight tiles put it fifth of nine
        // cells, the exact centre of a grid of three by three; nine tiles also put it fifth, but
        // of ten.
        var middle = tiles.Count / 2;
        var grid = Grid(Columns, Cell, [.. tiles[..middle], Core(), .. tiles[middle..]]).Padded(0, BoardPadding);
        grid.Get<GridLayout>().AlignsShortRow = true;
        // Rounds up the rows for the tiles and the core: (Count + 1) cells plus (Columns - 1),
        // over Columns. Eight tiles give 11 / 3 = 3 rows, which fit; nine give 12 / 3 = 4, and the
        // board scrolls.
        var rows = (tiles.Count + Columns) / Columns;
        var board = Panel(rows <= RowsOnPage ? grid : Scroll(out _, grid).Tall(HeightOf(RowsOnPage)).Named("Board"));
        var roll = PriceButton(ButtonRole.Main, "Upgrade", Art.Coin, out var button, out var price)
            .Named("Roll")
            .Teachable()
            .Wide(560);
        var upgrade = roll.Add(
            new ButtonTalentUpgrade
            {
                Btn = button,
                textCurrency = price.Amount,
                currencyIcon = price.Icon.Owner,
            }
        );

        // The column must end above the banner and the dock, which cover the foot of the screen.
        var bottom = Metrics.BannerHeight + Metrics.DockHeight + Metrics.LargeGap;
        var page = CanvasOrder.Sheet(
            "UITalentPage",
            CanvasOrder.Tabs,
            Backdrop(),
            Column(
                    Text("Every upgrade raises one talent at random.\nIts bonus lasts for ever, on every robot.")
                        .Tinted(Palette.QuietText),
                    board,
                    roll
                )
                .Spaced(Metrics.LargeGap)
                .Stretch(new Insets(Metrics.Margin, bottom, Metrics.Margin, TopBar.Height)),
            TopBar.Titled("Talents")
        );
        page.Add(
            new UITalentPage
            {
                itemTalents = page.FindAllBelow<Item_Talent>(),
                UpgradeButton = upgrade,
                times = ShuffleSteps,
            }
        );
        return Layer("UISkillTree", page).Add(new UISkillTree());
    }

    /// <summary>
    /// Must follow the grid's real measures, or the scroll area would cut a row: the cells, a gap
    /// of twice SmallGap between rows, and the padding above and below. Three rows come to 936 + 4
    /// * SmallGap + 24.
    /// </summary>
    private static float HeightOf(int rows) => rows * Cell.Y + (rows - 1) * 2 * Metrics.SmallGap + 2 * BoardPadding;

    /// <summary>
    /// Carries no Item_Talent, so the page's search for items passes it by and it is never one of
    /// the talents to roll.
    /// </summary>
    private static Widget Core() =>
        new Widget("Core").Holding(Rays(Palette.Epic, 460), Icon(Art.TalentTab, 200).Pulsing(0.08f, seconds: 2));

    private static Widget Tile(TalentType type, int index)
    {
        var card = ItemCard(Art.EmptyFrame, null, out var parts)
            .Sized(TileSize)
            .Holding(Cover(type).Out(out Image padlock), SelectionFrame().As(out var shine));
        // Starts hidden and is handed to Item_Talent as FxObj. The glow is twice the tile's size,
        // so it spills out round the edge.
        shine.Hidden().Holding(Glow(Palette.Gold.WithAlpha(0.25f), 2 * TileSize), Sparkles(TileSize + 80));
        parts.Picture.Widget.Spanning(0.17f, 0.27f, 0.83f, 0.93f);
        // The shift is added to the position the caption already has, so it is a nudge of (5, 8)
        // and not a new place.
        parts.Caption.Widget.Aligned(Align.Centre).FontSize(TextSize.Normal).Named("Level").AnchoredPosition +=
            new Vector2(5, 8);
        // The cover and the shine were added after the card's own parts. Moving the level to the
        // end draws it over its siblings, so the shadow does not dim it.
        parts.Caption.Owner.MoveToLastSibling();

        // Only the card pops in; the name below stands still. The button is on the column, so a
        // tap on the name counts too.
        return Column(
                card.PoppingIn(TileGapSeconds * index, fromScale: 0.8f),
                Figure(EnumUtils.SpacedName(type)).FontSize(TextSize.Small)
            )
            .Spaced(Metrics.SmallGap)
            .Named($"{type}")
            .Tappable(out var button)
            .With(
                new Item_Talent
                {
                    TalentType = type,
                    button = button,
                    frame = parts.Frame,
                    icon = parts.Picture,
                    FxObj = shine,
                    textLevel = parts.Caption,
                    iconLocked = padlock,
                }
            );
    }

    /// <summary>A talent that has not been won yet shows as a shadow behind a padlock.</summary>
    private static Widget Cover(TalentType type) =>
        Picture("Cover", Art.Rounded)
            .Stretch(new Insets(6, 12, 6, 6))
            .Tinted(Palette.Outline.WithAlpha(0.45f))
            .Holding(
                Icon(ProgressionTables.Shipped.Talents.GetTalentByType(type).Icon)
                    .Spanning(0.15f, 0.24f, 0.85f, 0.94f)
                    .Tinted(Palette.Edge.WithAlpha(0.8f)),
                Icon(Art.Lock, 80).At(Align.TopRight, -24, -24)
            );
}
