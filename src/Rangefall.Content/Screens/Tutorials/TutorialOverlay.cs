using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Tutorials;

/// <summary>The darkening, the hand and its line of the menu tutorials.</summary>
public static class TutorialOverlay
{
    private const float HandSize = 176;
    private const float RippleSize = 200;
    private const float TapSeconds = 1;

    /// <summary>The hand swells to this at the top of its tap, and shrinks to the other as it taps.</summary>
    private const float TapSwell = 1.08f;
    private const float TapShrink = 0.94f;

    /// <summary>How far the hand lifts off the place it taps, at the bottom and at the top of its tap.</summary>
    private const float LowestLift = 12;
    private const float HighestLift = 56;

    /// <summary>Between two of the points where the hand is taken to draw; a short word is wider.</summary>
    private const float ReachStep = 10;

    /// <summary>
    /// Where the drawing of the hand has ink, in fractions of it from the bottom left: the finger, the knuckles and
    /// palm, the thumb, the heel of the hand and the cuff.
    /// </summary>
    public static readonly Rect[] HandInk =
    [
        Rect.Between(new(0.272f, 0.597f), new(0.504f, 0.959f)),
        Rect.Between(new(0.437f, 0.175f), new(0.877f, 0.687f)),
        Rect.Between(new(0.116f, 0.33f), new(0.354f, 0.608f)),
        Rect.Between(new(0.246f, 0.175f), new(0.47f, 0.414f)),
        Rect.Between(new(0.332f, 0.052f), new(0.847f, 0.295f)),
    ];

    private static readonly Color Dark = Palette.Outline.WithAlpha(0.72f);

    private static readonly Clip Tap = Clip.Loop(TapSeconds)
        .Lift(
            "Hand",
            (0, -HighestLift),
            (0.35f, -LowestLift),
            (0.45f, -LowestLift),
            (0.8f, -HighestLift),
            (1, -HighestLift)
        )
        .Scale("Hand", (0, TapSwell), (0.35f, TapShrink), (0.45f, TapShrink), (0.8f, TapSwell), (1, TapSwell))
        .Scale("Ripple", (0, 0.2f), (0.3f, 0.2f), (1, 1))
        .Drive("Ripple", Liveliness.Opacity, (0.3f, 0), (0.38f, 1), (1, 0));

    private static readonly AnimationGraph Gestures = new(
        AnimationLayer
            .Base()
            .Final(TutorialCanvasController.DefaultState, Clip.Loop(TapSeconds).Bob("Hand", -24))
            .Final(TutorialCanvasController.TopDownState, Tap)
    );

    /// <summary>Lays the overlay over the interface, and connects every control in it that can be highlighted.</summary>
    public static TutorialCanvasController AddTo(SceneObject ui)
    {
        var fade = new TutorialFadeImage { Color = Dark, Smoothness = 1 };
        foreach (var highlight in ui.FindAllBelow<TutorialHighlight>())
            highlight.SetTutorialFade(fade);

        var pointer = Pointer();
        var line = Pill(Figure("").FontSize(TextSize.Small).Out(out Label words)).Named("Line").Hidden();
        var raised = CanvasOrder.Sheet("Raised", CanvasOrder.TutorialDark, Dimmer().Grouped(out var dimmer));
        ui.AddChild(
            Layer(
                "Tutorial",
                CanvasOrder.Sheet(
                    "Dark",
                    CanvasOrder.TutorialDark,
                    Layer("Fade").With(fade).Holding(HoleFrame.Build(fade))
                ),
                raised,
                CanvasOrder.Sheet("Pointers", CanvasOrder.TutorialPointer, pointer, line)
            )
        );
        return raised.Add(
            new TutorialCanvasController
            {
                tutorialFadeImage = fade,
                fadeCanvasGroup = dimmer,
                pointerAnimator = pointer.Get<Animator>(),
                handReach = Reach(),
                pointerLine = words,
                handRoom = Rect.Between(new Vector2(0, Metrics.BannerHeight), Screen.Size),
                lineRoom = Rect.Between(
                    new Vector2(Metrics.Margin, Metrics.Margin + Metrics.BannerHeight),
                    Screen.Size - new Vector2(Metrics.Margin)
                ),
            }
        );
    }

    /// <summary>Where the hand draws around its fingertip over the whole of its tap, on a grid of points.</summary>
    private static Vector2[] Reach()
    {
        List<Vector2> points = [];
        foreach (var ink in HandInk)
        {
            // The tap swells and shrinks the hand about its fingertip, and lifts it along the finger.
            var (min, max) = ((ink.Min - Art.Fingertip) * HandSize, (ink.Max - Art.Fingertip) * HandSize);
            var swept = Rect.Between(
                Vector2.Min(min * TapShrink, min * TapSwell) - new Vector2(0, HighestLift),
                Vector2.Max(max * TapShrink, max * TapSwell) - new Vector2(0, LowestLift)
            );
            var (columns, rows) = (
                (int)MathF.Ceiling(swept.Width / ReachStep),
                (int)MathF.Ceiling(swept.Height / ReachStep)
            );
            for (var column = 0; column <= columns; column++)
            {
                for (var row = 0; row <= rows; row++)
                    points.Add(swept.Min + swept.Size * new Vector2((float)column / columns, (float)row / rows));
            }
        }

        return [.. points];
    }

    private static Widget Pointer()
    {
        var hand = Icon(Art.Hand, HandSize).Named("Hand");
        hand.Pivot = Art.Fingertip;
        return new Widget("Pointer")
            .Holding(Icon(Art.Ring, RippleSize).Named("Ripple").Tinted(Palette.Text), new Widget("Arm").Holding(hand))
            .With(new Animator(Gestures) { UsesRealTime = true })
            .Hidden();
    }
}
