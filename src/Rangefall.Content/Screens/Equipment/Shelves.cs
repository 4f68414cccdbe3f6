using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>A scrolling grid of cards under a row of tabs. It makes cards only for the rows in view.</summary>
internal sealed class Shelves
{
    /// <summary>How much lower a tab stands while another is chosen.</summary>
    private const float TabDrop = 16;
    private const float TabOverlap = 6;
    private const float SmallestCard = 176;
    private const float CardSpacing = 12;
    private const float CardPadding = 16;
    private const int Columns = 5;
    private const int SocketCount = 5 * Columns;

    private readonly Widget behind = TabRow("IdleTabs", TabDrop);
    private readonly Widget inFront = TabRow("ChosenTab", 0);
    private readonly ScrollView view;
    private readonly Image emblem;
    private readonly Label hint;
    private readonly int tabCount;

    public Shelves(int tabCount)
    {
        this.tabCount = tabCount;
        Cards = new Widget("Cards").With(
            new WindowedGrid
            {
                Columns = Columns,
                CellSize = new Vector2(SmallestCard),
                Spacing = new Vector2(CardSpacing),
                Align = Align.Top,
                Padding = new Insets(CardPadding),
            }
        );
        var notice = Column(
                Icon(null, 176).Tinted(Palette.QuietText.WithAlpha(0.6f)).Out(out emblem),
                QuietText("").Out(out hint)
            )
            .Stretch(new Insets(120, 0));

        // The sockets lie under the cards and scroll with them, but give the list no length of their own.
        var sockets = CardGrid([.. Enumerable.Range(0, SocketCount).Select(_ => Socket())])
            .Floating()
            .Dock(Align.Top, 0);
        var panel = Picture("Panel", Art.Panel)
            .Stretch(new Insets(0, 0, 0, Metrics.TabHeight - TabOverlap))
            .Holding(Scroll(out view, Column(sockets, Cards)).Stretch(new Insets(12, 24, 12, 12)), notice)
            .With(new EmptyNotice(Cards, notice) { Dressing = sockets });
        Root = Layer("Shelves", behind, panel, inFront);
    }

    public Widget Root { get; }
    public Widget Cards { get; }

    /// <summary>Adds the next tab from the left.</summary>
    /// <param name="whenEmpty">What its list says while it has no cards.</param>
    /// <param name="create">Makes the tab from its two parents: for when it is idle, and for when it is chosen.</param>
    public InventoryTab Add(string caption, Sprite icon, string whenEmpty, Func<Widget, Widget, InventoryTab> create)
    {
        var place = (float)behind.Children.Count;
        var button = Tab(caption, icon, out var parts)
            .Named($"{caption}Tab")
            .Spanning(place / tabCount, 0, (place + 1) / tabCount, 1);
        (parts.Idle.Active, parts.Selected.Active) = (false, true);
        parts.Selected.Stretch(new Insets(Metrics.SmallGap / 2, 0));
        parts.Button.Clicked += () => view.NormalisedPosition = 1;
        button.Add(new TabLook(this, parts.Selected.Get<Image>(), icon, whenEmpty));

        var tab = button.Add(create(behind, inFront));
        tab.Hide();
        return tab;
    }

    private static Widget CardGrid(params ReadOnlySpan<Widget> cells) =>
        Grid(Columns, new Vector2(SmallestCard), cells).Spaced(CardSpacing).Padded(CardPadding);

    private static Widget Socket() => Picture("Socket", Art.Rounded).Tinted(Palette.Outline.WithAlpha(0.22f));

    private static Widget TabRow(string name, float drop) =>
        new Widget(name).Dock(Align.Top, Metrics.TabHeight, new Insets(Metrics.Padding, 0, Metrics.Padding, drop));

    /// <summary>Lights its tab's plate, and fills in the notice, while the tab is the chosen one.</summary>
    private sealed class TabLook(Shelves shelves, Image plate, Sprite icon, string whenEmpty) : Component
    {
        protected override void OnLateFrame()
        {
            var isChosen = Owner.Parent == shelves.inFront;
            plate.Sprite = isChosen ? Art.TabOn : Art.TabOff;
            if (isChosen)
                (shelves.emblem.Sprite, shelves.hint.Text) = (icon, whenEmpty);
        }
    }
}
