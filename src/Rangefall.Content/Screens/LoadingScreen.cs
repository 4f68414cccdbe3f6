using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Startup;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens;

/// <summary>The hangar doors that open on the view of the three worlds, under the game's name.</summary>
public static class LoadingScreen
{
    /// <summary>How far above the middle of the frame the doors are drawn with the lock's socket.</summary>
    private const float LockHeight = -80;

    /// <summary>Where the screen's own drawings are, beside the kit's.</summary>
    public const string ArtFolder = "loading/";

    public static Template Template { get; } = new("Loading", Build);

    private static Widget Build()
    {
        var fill = BarFill(Palette.Gold, amount: 0);
        var screen = CanvasOrder
            .Screen("Loading", CanvasOrder.Loading)
            .Holding(
                Layer("Vista", Sparkles(900).At(Align.Top, y: -580)).Backed(Art.Named(ArtFolder + "vista")),
                Drawing("door").At(Align.Centre, -Screen.Width / 4f).As(out var leftDoor),
                Drawing("door").At(Align.Centre, Screen.Width / 4f).Mirrored().As(out var rightDoor),
                Drawing("console")
                    .At(Align.Bottom, y: 190)
                    .Holding(BarAround(fill).Sized(800, 60).At(Align.Top, y: -92))
                    .As(out var console),
                Drawing("lock").At(Align.Centre, y: LockHeight).As(out var doorLock),
                Stack(0, 0, Drawing("logo").Bobbing(height: 10, seconds: 3)).At(Align.Top, y: -370),
                // Held by its left end, so that the word stays put as the dots come and go.
                Title("Loading")
                    .FontSize(TextSize.Medium)
                    .Aligned(Align.Left)
                    .Sized(320, 72)
                    .At(Align.Bottom, 40, Metrics.BannerHeight + 84)
                    .Out(out Label text)
            );

        return screen.With(
            new LoadingGraphics
            {
                loadingFillProgress = fill,
                fillDelay = 0.1f,
                durationFill = 0.8f,
                DoorMoveSpeed = 0.3f,
                DoorLeft = leftDoor,
                DoorRight = rightDoor,
                FramBottom = console,
                Icon = doorLock,
                textTool = text.Owner.Add(
                    new TextTool
                    {
                        dialogText = text,
                        massageStart = text.Text,
                        massageEnd = "Loading...",
                        typeSpeed = 12,
                    }
                ),
                canvasScaler = screen.Get<CanvasScaler>(),
                loadingCamera = screen.AddChild("Camera").Add(new Camera { Background = Palette.BackdropDark }),
            }
        );
    }

    private static Widget Drawing(string name)
    {
        var sprite = Art.Named(ArtFolder + name);
        return Picture(name, sprite).Sized(sprite.Size.X, sprite.Size.Y);
    }
}
