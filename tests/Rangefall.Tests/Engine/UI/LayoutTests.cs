/*
 * Checks the layout and text measuring of the interface by comparing exact rectangles and sizes
 * after a frame has run. The tests build small widget trees, step the game so that layout takes
 * place, then change something and step again, to show that results follow from the current state
 * and not from the last pass. Text tests read the label's laid-out block directly. The last test
 * counts measurements and allocated bytes to show that a settled screen costs neither.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Tests.Engine.UI.BareWidgets;

namespace Quenta.Rangefall.Tests.Engine.UI;

public class LayoutTests
{
    private const string Sentence = "Every robot that falls leaves a few coins behind";

    [Fact]
    public void A_row_shares_out_spare_room_and_follows_its_children_as_they_change() =>
        Sandbox.Bare(static game =>
        {
            var (first, last) = (Box("First"), Box("Last", 100, 40));
            var spring = new Widget("Spring").With(new LayoutElement { FlexWidth = 1, FlexHeight = 1 });
            // Being ignored, it takes no share of the row and no spacing, but still stretches over
            // the whole row, padding included.
            var backing = new Widget("Backing").Stretch().With(new LayoutElement { IsIgnored = true });
            var row = Box("Row", 1000, 200)
                .Pin(Align.BottomLeft)
                .With(new RowLayout { Spacing = 10, Padding = new Insets(20) })
                .Holding(backing, first, spring, last);
            Show(row);
            game.Step();
            Assert.Equal(row.WorldRect, backing.WorldRect);
            // Inside the padding the row is 960 wide and 160 high. The fixed boxes and two gaps
            // take 200 + 100 + 20, which leaves 640 for the spring, starting at 20 + 200 + 10 =
            // 230. A box of height 100 is centred at 50.
            Assert.Equal(new Rect(20, 50, 200, 100), first.WorldRect);
            Assert.Equal(new Rect(230, 20, 640, 160), spring.WorldRect);

            // What the spring was given must not become what it asks for.
            row.Sized(500, 200);
            // "Last" now comes first. The row has 460 inside and the spring gets 460 - 320 = 140,
            // starting at 20 + 100 + 10 + 200 + 10 = 340.
            last.SiblingIndex = 0;
            game.Step();
            Assert.Equal(new Rect(340, 20, 140, 160), spring.WorldRect);

            // With no spring to take the spare room, the boxes are centred as a group: 100 + 10 +
            // 200 = 310 leaves 190, half of it on each side, so they start at 95 and 205.
            spring.Active = false;
            game.Step();
            Assert.Equal((95, 205), (last.WorldRect.X, first.WorldRect.X));
        });

    [Fact]
    public void A_card_grows_with_its_wrapped_text_and_grid_even_while_hidden() =>
        Sandbox.Bare(static game =>
        {
            var label = new Label
            {
                Text = "Short",
                FontSize = 50,
                Wraps = true,
            };
            var grid = new Widget("Grid").With(
                new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10) }
            );
            var card = Box("Card", 560, 0)
                .With(
                    new ColumnLayout { Padding = new Insets(20), FillsAcross = true },
                    new ContentFit { Height = true }
                )
                .Holding(new Widget("Text").With(label), grid);
            Show(card);
            game.Step();
            // Padding of 20 above and below, plus one line of 60 at font size 50. The empty grid
            // adds nothing.
            Assert.Equal(40 + 60, card.Size.Y, 0.01f);

            label.Text = Sentence;
            game.Step();
            Assert.Equal(40 + 3 * 60, card.Size.Y, 0.01f);

            // Hidden before the grid is filled, and no frame is stepped afterwards, so the new
            // height must come from the explicit rebuild alone. That call names only the grid, yet
            // the card around it has to grow too.
            card.Active = false;
            grid.Holding([.. Enumerable.Range(0, 5).Select(i => new Widget($"{i}"))]);
            Layout.RebuildNow(grid);
            // The card is 520 wide inside. Four cells take 430 and a fifth would need 540, so five
            // cells make two rows: 100 + 10 + 100 = 210.
            Assert.Equal(40 + 3 * 60 + 210, card.Size.Y, 0.01f);
            Assert.Equal(grid.Children[0].Position - new Vector3(0, 110, 0), grid.Children[4].Position);
        });

    [Fact]
    public void A_column_whose_children_cannot_shrink_into_it_is_reported_as_overflowing() =>
        Sandbox.Bare(static game =>
        {
            // The children need 150 + 10 + 150 = 310 in a height of 300. At exactly 310, below,
            // nothing overflows.
            var column = Box("Column", 200, 300)
                .With(new ColumnLayout { Spacing = 10 })
                .Holding(Box("First", 200, 150), Box("Second", 200, 150));
            Show(column);
            game.Step();
            Assert.Same(column.Get<ColumnLayout>(), Assert.Single(game.OverflowingColumns()));

            column.Sized(200, 310);
            game.Step();
            Assert.Empty(game.OverflowingColumns());
        });

    [Fact]
    public void Text_is_measured_without_its_markup_shrinks_to_fit_and_reports_overflow() =>
        Sandbox.Bare(static game =>
        {
            static float WidthOf(string text) => new Widget("Text").Add(new Label { Text = text }).PreferredSize.X;
            Assert.Equal(WidthOf("a b c"), WidthOf("<color=red>a <color=#00FF00>b</color></color> c"));
            // The width of a text with several lines is that of its widest line.
            Assert.Equal(WidthOf("longer line"), WidthOf("short\nlonger line"));
            Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 1, "The pair should be kerned.");

            // Nested colours, a closing tag that returns to the outer colour, and two uses of "<"
            // that open no complete tag and must stay as plain text.
            var label = new Label { Text = "<color=red>a<color=#00FF00>b</color>c</color>1<2 <color=" };
            Show(Box("Text", 600, 100).With(label));
            var (red, green) = (Markup.NamedColors["red"], new Color(0, 1, 0));
            Assert.Equal("abc1<2 <color=", game.TextOf("Text"));
            // The letters a, b, c and 1: red, green, red again once the inner tag closes, and no
            // colour outside the tags.
            Assert.Equal([red, green, red, null], label.Block.Letters[..4].ToArray().Select(letter => letter.Color));

            label.Text = Sentence;
            Assert.Equal([label], game.OverflowingLabels());

            // Allowing a smaller size lets the label shrink to fit. The block's width is counted
            // in font sizes, so it is multiplied by the shown size, and the result should nearly
            // fill the box of 600.
            label.MinFontSize = 10;
            Assert.Empty(game.OverflowingLabels());
            Assert.InRange(label.Block.Width * label.ShownSize, 570, 600.5f);

            label.Wraps = true;
            // Wrapped, the sentence needs no shrinking below 40: at the card test's ratio of 60
            // per 50, two lines take 96 of the 100 available.
            Assert.Equal((2, 40), (label.Block.Lines.Length, label.ShownSize));
        });

    [Fact]
    public void A_path_longer_than_a_line_is_cut_after_its_slashes_and_shorter_words_stay_whole() =>
        Sandbox.Bare(static game =>
        {
            // The path is wider than the box and has to be cut, while "3/4" also holds a slash but
            // is short enough to stay whole.
            const string Text = "Kept in /home/player/.local/share/Rangefall-Saves/second-player/profiles, 3/4 full";
            var label = new Label
            {
                Text = Text,
                FontSize = 40,
                Wraps = true,
            };
            Show(Box("Text", 420, 400).With(label));
            game.Step();

            var block = label.Block;
            var lines = block
                .Lines.ToArray()
                .Select(line => new string([
                    .. block.Letters.Slice(line.Start, line.Length).ToArray().Select(letter => letter.Character),
                ]))
                .ToList();
            Assert.Empty(game.OverflowingLabels());
            // Spaces are dropped on both sides because a line break may swallow one. All other
            // characters must survive in order.
            Assert.Equal(Text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
            Assert.True(lines.Count > 3, $"The path was not cut: {string.Join(" | ", lines)}");
            // These lines hold the early parts of the path, which goes on after them, so each must
            // end at a slash.
            Assert.All(
                lines.Where(line => line.Contains("/home") || line.Contains("Saves")),
                line => Assert.EndsWith("/", line)
            );
            Assert.Contains(lines, line => line.EndsWith(" 3/4 full") || line == "3/4 full");
        });

    [Fact]
    public void An_idle_screen_and_a_moving_health_bar_lay_nothing_out_and_allocate_nothing() =>
        Sandbox.Bare(static game =>
        {
            var probe = new MeasureCounter();
            var bar = World.Add(Box("Bar").With(new Canvas { Space = CanvasSpace.World }, new RowLayout()));
            bar.Holding(new Widget("Probe").With(probe));
            var content = new Widget("Content").With(new ColumnLayout()).Holding(Key("Key", []));
            Show(Box("List").With(new ScrollView { Content = content }).Holding(content));
            game.MovePointerTo(Middle);
            // Lets the first layout and other one-time work finish, with the pointer resting on
            // the button, so that only steady frames are counted.
            game.Step(20);

            var (measures, bytes) = (probe.Count, GC.GetAllocatedBytesForCurrentThread());
            for (var frame = 0; frame < 100; frame++)
            {
                // A moving canvas in the world is the case to watch: a change of position alone
                // must not set off a new layout of its row.
                bar.Position += Vector3.One;
                game.Step();
            }

            // Bytes are compared first, as the argument is computed before the assertion can
            // allocate anything itself. Only this thread's allocations count.
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
            Assert.Equal(measures, probe.Count);
        });

    private sealed class MeasureCounter : Graphic
    {
        public int Count { get; private set; }

        /// <summary>
        /// Asks for no room and only counts its calls, so an unchanged count means that the row was
        /// not measured again.
        /// </summary>
        public override Demand Measure(Axis axis)
        {
            Count++;
            return default;
        }
    }
}
