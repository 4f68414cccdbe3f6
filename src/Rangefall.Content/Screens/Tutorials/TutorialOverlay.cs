using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials.Highlighting;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Tutorials;

/// <summary>The darkening and the hand of the menu tutorials.</summary>
public static class TutorialOverlay
{
    private const float HandSize = 176;
    private const float RippleSize = 200;
    private const float TapSeconds = 1;

    /// <summary>The hand swells to this at the top of its tap.</summary>
    private const float TapSwell = 1.08f;

    /// <summary>How far the hand lifts off the place it taps, from the least to the most.</summary>
    private static readonly float[] Lifts = [12, 34, 56];

    // Where the drawing has ink, in fractions of it from the bottom left: the finger, knuckles, palm, thumb and cuff.
    private static readonly Vector2[] Ink =
    [
        new(0.39f, 0.84f),
        new(0.39f, 0.72f),
        new(0.39f, 0.61f),
        new(0.53f, 0.6f),
        new(0.66f, 0.55f),
        new(0.78f, 0.52f),
        new(0.81f, 0.39f),
        new(0.62f, 0.35f),
        new(0.43f, 0.35f),
        new(0.19f, 0.52f),
        new(0.26f, 0.45f),
        new(0.59f, 0.26f),
        new(0.4f, 0.16f),
        new(0.59f, 0.16f),
        new(0.78f, 0.16f),
    ];

    private static readonly Color Dark = Palette.Outline.WithAlpha(0.72f);

    private static readonly Clip Tap = Clip.Loop(TapSeconds)
        .Lift("Hand", (0, -Lifts[^1]), (0.35f, -Lifts[0]), (0.45f, -Lifts[0]), (0.8f, -Lifts[^1]), (1, -Lifts[^1]))
        .Scale("Hand", (0, TapSwell), (0.35f, 0.94f), (0.45f, 0.94f), (0.8f, TapSwell), (1, TapSwell))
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
                CanvasOrder.Sheet("Pointers", CanvasOrder.TutorialPointer, pointer)
            )
        );
        return raised.Add(
            new TutorialCanvasController
            {
                tutorialFadeImage = fade,
                fadeCanvasGroup = dimmer,
                pointerAnimator = pointer.Get<Animator>(),
                handReach = Reach(),
            }
        );
    }

    /// <summary>Where the hand draws around its fingertip, at each height of its tap.</summary>
    private static Vector2[] Reach() =>
        [
            .. Lifts.SelectMany(lift =>
                Ink.Select(ink => (ink - Art.Fingertip) * HandSize * TapSwell - new Vector2(0, lift))
            ),
        ];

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
