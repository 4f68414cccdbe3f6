/*
 * Lays text, image fills, image looks and a clipped, scrolling grid on one sheet, then photographs
 * it plain, under a spotlight, and replaced by a scene where interface and models overlap. Texts,
 * Fills, Looks and ClippedGrid each return a part of the sheet, built from the small helpers Row
 * and Picture. Widget names matter, because Stage finds two of them again by name to cut the
 * spotlight's holes. The sheet is destroyed before StageAmongModels fills the world.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every way in which the engine's interface toolkit draws, on one sheet.</summary>
public sealed class ToolkitShots : ShotSet
{
    /// <summary>
    /// Shared by the heading, the half-transparent number in Looks and the signs among the models,
    /// so a change here shows in both the sheet and the world picture.
    /// </summary>
    private static readonly TextStyle Title = new()
    {
        IsCapitals = true,
        Slant = 0.2f,
        Outline = 0.1f,
        OutlineColor = Color.Hex(0x0A0E22),
        Shadow = new Vector2(0, -0.08f),
        ShadowColor = Color.Hex(0x0A0E22),
        BottomTint = Color.Hex(0xFFC43F),
    };

    public override void Stage(GameDriver game, Photographer photographer)
    {
        // Kept as a ScrollView, not just a widget, because it is scrolled after the sheet has been
        // put together.
        var list = ClippedGrid();
        var sheet = new Widget("Sheet")
            .Stretch()
            .With(
                new Image { Sprite = Art.Backdrop },
                new ColumnLayout
                {
                    Padding = new Insets(40),
                    Spacing = 32,
                    FillsAcross = true,
                }
            )
            .Holding(Texts(), Fills(), Looks(), list.Widget);
        var root = World.Add(new Widget("Toolkit").With(new Canvas()).Holding(sheet));
        // Neither end of the range, so a grid taller than its list is cut off at the top and the
        // bottom, and the clipping shows on both edges.
        list.NormalisedPosition = 0.8f;
        game.Step();
        photographer.Take("toolkit");

        var spotlight = root.AddChild(new Widget("Spotlight").Stretch())
            .Add(new Spotlight { Color = Color.Black.WithAlpha(0.75f) });
        // The rectangles are read after a step, when the layout has given the widgets their
        // places. "Title" is named in Texts, while "Clockwise" is the name of an ImageFill member,
        // which Fills uses for its picture.
        spotlight.Holes.AddRange(
            game.Find<Label>("Title").Widget.WorldRect,
            game.Find<Image>("Clockwise").Widget.WorldRect
        );
        photographer.Take("toolkit-spotlight");

        // The sheet covers the screen and would hide the models.
        root.DestroyNow();
        StageAmongModels();
        game.Step();
        photographer.Take("toolkit-world");
    }

    /// <summary>A backdrop between two crates, and two signs behind the nearer one, of which the upper draws on top.</summary>
    private static void StageAmongModels()
    {
        var crate = new Mesh("Crate", model => model.Box(2, 3, 2, Color.Hex(0xD8C9A3)));
        var scene = World.Add(new SceneObject("Scene"));
        scene.Add(new Camera());
        // Depth tells the story here: this crate is at 10, the signs at 12, the backdrop at 15 and
        // the other crate at 20. Moving one past another changes what the picture proves.
        scene.AddMesh(crate, new Vector3(-1, 0, 10));
        scene.AddMesh(crate, new Vector3(2, -5, 20));

        var portrait = Picture(
            "Portrait",
            new Image { Sprite = new PortraitSprite("Crate", new Vector2(256), () => crate.ToObject()) }
        );
        // A camera canvas is drawn at its plane's distance, so at 15 it hides the crate at 20 and
        // is itself hidden by the one at 10.
        var canvas = new Canvas { Space = CanvasSpace.Camera, PlaneDistance = 15 };
        World.Add(
            new Widget("Backdrop")
                .With(canvas, new Image { Sprite = Art.Backdrop })
                .Holding(portrait.Pin(Align.Top, 0, -200))
        );

        foreach (var height in (float[])[1, -1])
        {
            // The scale of 0.01 set below turns 500 by 140 into 5 by 1.4 world units. Centred at x
            // = 0.7, the sign runs from -1.8 to 3.2, and its left end passes behind the near
            // crate, which spans -2 to 0.
            var sign = new Widget("Sign")
                .Sized(500, 140)
                .With(
                    new Canvas { Space = CanvasSpace.World, DrawsOnTop = height > 0 },
                    new Image { Sprite = Art.Panel }
                )
                .With(
                    new Label
                    {
                        Text = height > 0 ? "On top" : "Behind",
                        FontSize = 96,
                        Style = Title,
                    }
                );
            (sign.LocalPosition, sign.LocalScale) = (new Vector3(0.7f, height, 12), new Vector3(0.01f));
            World.Add(sign);
        }
    }

    /// <summary>
    /// Three cases of fitting: a heading at its own size, a text with colour tags that wraps, and
    /// one of size 96 in a box 64 high, which has to shrink but may not go below 34.
    /// </summary>
    private static Widget Texts() =>
        new Widget("Texts")
            .With(new Image { Sprite = Art.Panel }, new ColumnLayout { Padding = new Insets(40), Spacing = 16 })
            .Holding(
                new Widget("Title").With(
                    new Label
                    {
                        Text = "Wave to victory",
                        FontSize = 96,
                        Style = Title,
                    }
                ),
                new Widget("Wrapped").With(
                    new Label
                    {
                        Text =
                            "Tap a crate to open it. Damage <color=green>+12–15</color> ×3, and <color=#FFD23F>1,250 coins</color> for every quick, jolly victory.",
                        FontSize = 34,
                        Wraps = true,
                        Align = Align.Left,
                        Style = new TextStyle { Weight = FontWeight.SemiBold },
                    }
                ),
                new Widget("Shrunk")
                    .Sized(600, 64)
                    .With(
                        new Label
                        {
                            Text = "Shrunk until it fits its box",
                            FontSize = 96,
                            MinFontSize = 34,
                        }
                    )
            );

    /// <summary>
    /// Goes through the enum's members, so a new kind of fill appears on the sheet by itself. An
    /// amount of 0.65 leaves the cut edge in view.
    /// </summary>
    private static Widget Fills() =>
        Row([
            .. Enum.GetValues<ImageFill>()
                .Select(fill =>
                    Picture(
                        $"{fill}",
                        new Image
                        {
                            Sprite = Art.Coin,
                            Fill = fill,
                            FillAmount = 0.65f,
                        }
                    )
                ),
        ]);

    private static Widget Looks()
    {
        var turned = Picture("Turned", new Image { Sprite = Art.Gem });
        turned.LocalAngles = new Vector3(0, 0, 30);
        // One pixel wide and two high, the second fully transparent, so the picture shows colour
        // and alpha blending between pixels. The sprite's height comes from the array's length, so
        // the two cannot disagree.
        Color[] ramp = [Color.Hex(0xFF5468), Color.Hex(0x3FA9FF).WithAlpha(0)];
        return Row(
            turned,
            Picture("Grey", new Image { Sprite = Art.Gem, Greyness = 1 }),
            Picture("Additive", new Image { Sprite = Art.Gem, IsAdditive = true }),
            Picture(
                "Tiled",
                new Image
                {
                    Sprite = Art.Gem,
                    IsTiled = true,
                    SpriteScale = 0.4f,
                }
            ),
            Picture("Computed", new Image { Sprite = new PixelSprite("Ramp", 1, ramp.Length, ramp) }),
            Picture(
                "Faded",
                new Label
                {
                    Text = "50",
                    FontSize = 80,
                    Style = Title,
                    Alpha = 0.5f,
                }
            )
        );
    }

    /// <summary>
    /// The grid grows as tall as its cells need, while the list takes only the height that the
    /// column has left, and the ScrollView moves the one inside the other. It is returned in place
    /// of the widget so that the caller can scroll it.
    /// </summary>
    private static ScrollView ClippedGrid()
    {
        var cells = Art
            .All.Where(sprite => sprite.Name.StartsWith("icons/", StringComparison.Ordinal))
            .Select(icon =>
                Picture(icon.Name, new Image { Sprite = Art.RareFrame })
                    .Holding(
                        new Widget("Icon").Stretch(new Insets(24)).With(new Image { Sprite = icon, KeepsAspect = true })
                    )
            );
        // The same object is held as a child and given to the ScrollView as its content. The query
        // above runs once, when its cells are spread into the grid.
        var grid = new Widget("Grid")
            .Dock(Align.Top, 0)
            .With(
                new GridLayout { CellSize = new Vector2(180), Spacing = new Vector2(16) },
                new ContentFit { Height = true }
            )
            .Holding([.. cells]);
        return new Widget("List")
            .With(new LayoutElement { FlexHeight = 1 })
            .Holding(grid)
            .Add(new ScrollView { Content = grid });
    }

    private static Widget Row(params ReadOnlySpan<SceneObject> items) =>
        new Widget("Row").With(new RowLayout { Spacing = 24 }).Holding(items);

    private static Widget Picture(string name, Graphic graphic) => new Widget(name).Sized(144, 144).With(graphic);
}
