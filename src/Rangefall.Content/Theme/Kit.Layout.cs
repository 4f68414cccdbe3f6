using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>
/// The builders that screens are nested from. Each returns a detached widget; <see cref="Placement"/> adjusts it, and
/// what a component needs to hold is handed out through <c>out</c> parameters.
/// </summary>
public static partial class Kit
{
    /// <summary>Fills its parent; the children place themselves, later ones on top.</summary>
    public static Widget Layer(string name, params ReadOnlySpan<Widget> children) =>
        new Widget(name).Stretch().Holding([.. children]);

    /// <summary>A box of a fixed size in which the children place themselves, in the middle unless they say otherwise.</summary>
    public static Widget Stack(float width, float height, params ReadOnlySpan<Widget> children) =>
        new Widget("Stack").Sized(width, height).Holding([.. children]);

    /// <summary>The frame without its margins and the banner's strip.</summary>
    public static Widget SafeArea(params ReadOnlySpan<Widget> children) =>
        Layer("SafeArea", children)
            .Stretch(new Insets(Metrics.Margin) with { Bottom = Metrics.Margin + Metrics.BannerHeight });

    public static Widget Row(params ReadOnlySpan<Widget> children) =>
        new Widget("Row").With(new RowLayout { Spacing = Metrics.Gap }).Holding([.. children]);

    /// <summary>Children with no width of their own fill the column's.</summary>
    public static Widget Column(params ReadOnlySpan<Widget> children) =>
        new Widget("Column")
            .With(new ColumnLayout { Spacing = Metrics.Gap, FillsAcross = true })
            .Holding([.. children]);

    public static Widget Grid(int columns, Vector2 cell, params ReadOnlySpan<Widget> children) =>
        new Widget("Grid")
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(2 * Metrics.SmallGap),
                    Align = Align.Top,
                }
            )
            .Holding([.. children]);

    /// <summary>A grid of item cards.</summary>
    public static Widget Grid(int columns, params ReadOnlySpan<Widget> children) =>
        Grid(columns, new Vector2(Metrics.CardSize), children);

    /// <summary>Takes up what a row or column has to spare.</summary>
    public static Widget Spacer() => new Widget("Spacer").With(new LayoutElement { FlexWidth = 1, FlexHeight = 1 });

    /// <summary>A fixed gap in a row or column, on top of its spacing.</summary>
    public static Widget Spacer(float length) => new Widget("Spacer").Sized(length, length);

    /// <summary>A window onto a column or grid that may be taller. It needs a height, or to be stretched or flexible.</summary>
    public static Widget Scroll(out ScrollView view, Widget content)
    {
        view = new ScrollView { Content = content.Dock(Align.Top, 0) };
        return new Widget("Scroll").With(view).Holding(content);
    }
}
