namespace Quenta.Rangefall.Engine.UI;

/// <summary>
/// Text in a widget's rectangle, with <see cref="Markup"/>. A side of no length sets no limit, so a label of no size
/// simply hangs on its pivot. The pointer passes through labels.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 1;

    // A box need not hold a line's leading, only its letters.
    private const float InkHeight = 0.9f;
    private const float Tolerance = 0.5f;

    private readonly TextBlock block = new();
    private bool isRead;
    private Vector2? fittedTo;
    private float shownSize;

    // Nested layouts ask again and again.
    private Demand? measuredWidth;
    private (float InWidth, int Count)? measuredLines;

    public Label() => BlocksPointer = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set => Set(ref field, value ?? "");
    } = "";

    public TextStyle Style
    {
        get;
        set => Set(ref field, value);
    } = TextStyle.Plain;
    public float FontSize
    {
        get;
        set => Set(ref field, value);
    } = 40;

    /// <summary>A text that does not fit shrinks, down to this size. Zero keeps the size.</summary>
    public float MinFontSize
    {
        get;
        set => Set(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Set(ref field, value);
    }
    public Align Align { get; set; } = Align.Centre;

    /// <summary>The text without its markup.</summary>
    public string PlainText => Markup.Strip(Text);

    /// <summary>The width of the text unwrapped, and its height in the widget's present width.</summary>
    public Vector2 PreferredSize => new(Measure(Axis.Horizontal).Preferred, Measure(Axis.Vertical).Preferred);

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Fit();
            return shownSize;
        }
    }

    /// <summary>The letters and lines as they are shown.</summary>
    public TextBlock Block
    {
        get
        {
            Fit();
            return block;
        }
    }

    /// <summary>The text sticks out of the rectangle even after wrapping and shrinking.</summary>
    public bool Overflows => Text.Length > 0 && !FitsAt(ShownSize);

    /// <summary>A rectangle of the widget's space that is sure to hold the text, its outline and its shadow.</summary>
    public Rect InkRect => PlaceLines(Block.Width).Grown(ShownSize / 2);

    private float SmallestSize => MinFontSize > 0 ? Math.Min(MinFontSize, FontSize) : FontSize;

    /// <summary>Where the baseline of one of the <see cref="Block"/>'s lines begins, in the widget's space.</summary>
    public Vector2 OriginOf(int line)
    {
        var corner = PlaceLines(Block.Lines[line].Width).Min;

        // Capitals sit in the middle of their line, and leaning ones are set back by half their lean.
        var capHeight = Typeface.Of(Style.Weight).CapHeight;
        var baseline = (block.Lines.Length - line - 0.5f) * Style.LineHeight - capHeight / 2;
        return corner + new Vector2(Style.Outline - Style.Slant * capHeight / 2, baseline) * shownSize;
    }

    public override Demand Measure(Axis axis) =>
        axis == Axis.Horizontal ? measuredWidth ??= MeasureWidth() : MeasureHeight();

    /// <summary>Letters are drawn from the <see cref="Block"/>, as each has its own picture.</summary>
    public override void BuildMesh(GraphicMesh mesh) { }

    private void Set<T>(ref T field, T value)
    {
        if (SetForLayout(ref field, value))
            (isRead, fittedTo, measuredWidth, measuredLines) = (false, null, null, null);
    }

    private Demand MeasureWidth()
    {
        BreakAt(FontSize, width: 0);
        var preferred = WidthOf(block.Width, FontSize);

        // At the narrowest, every word has a line to itself.
        BreakAt(FontSize, width: 1);
        return new Demand(WidthOf(block.Width, SmallestSize), preferred);
    }

    private Demand MeasureHeight()
    {
        if (measuredLines is not { } lines || lines.InWidth != Widget.Size.X)
        {
            BreakAt(FontSize, Widget.Size.X);
            measuredLines = lines = (Widget.Size.X, block.Lines.Length);
        }

        var height = lines.Count * Style.LineHeight;
        return new Demand(height * SmallestSize, height * FontSize);
    }

    /// <summary>Aligns a rectangle as high as all the lines and as wide as that many font sizes.</summary>
    private Rect PlaceLines(float width)
    {
        var size = new Vector2(WidthOf(width, shownSize), block.Lines.Length * Style.LineHeight * shownSize);
        var corner = Widget.Rect.Min + (Widget.Size - size) * Align.Fraction;
        return Rect.Between(corner, corner + size);
    }

    private void Fit()
    {
        if (fittedTo == Widget.Size)
            return;

        shownSize = FontSize;
        BreakAt(shownSize, Widget.Size.X);
        while (shownSize > SmallestSize && !FitsAt(shownSize))
        {
            shownSize = Math.Max(shownSize - ShrinkStep, SmallestSize);
            BreakAt(shownSize, Widget.Size.X);
        }

        fittedTo = Widget.Size;
    }

    private void BreakAt(float size, float width)
    {
        if (!isRead)
            block.Read(Text, Style);

        (isRead, fittedTo) = (true, null);
        block.Break(Wraps && width > 0 ? width / size - 2 * Style.Outline : float.PositiveInfinity);
    }

    private bool FitsAt(float size)
    {
        var box = Widget.Size;
        var height = ((block.Lines.Length - 1) * Style.LineHeight + InkHeight) * size;
        return (box.X <= 0 || WidthOf(block.Width, size) <= box.X + Tolerance)
            && (box.Y <= 0 || height <= box.Y + Tolerance);
    }

    private float WidthOf(float letters, float size) => letters > 0 ? (letters + 2 * Style.Outline) * size : 0;
}
