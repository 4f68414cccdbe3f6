using Quenta.Rangefall.Content.Theme;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Tutorials;

/// <summary>The darkening and the hand of the menu tutorials.</summary>
public static class TutorialOverlay
{
    private const float HandSize = 176;
    private const float RippleSize = 200;
    private const float TapSeconds = 1;

    /// <summary>Turns the drawing so that, in each quarter of the screen, the wrist lies towards the middle.</summary>
    private const float HandTilt = -153;

    private static readonly Color Dark = Palette.Outline.WithAlpha(0.72f);

    private static readonly Clip Tap = Clip.Loop(TapSeconds)
        .Lift("Hand", (0, -56), (0.35f, -12), (0.45f, -12), (0.8f, -56), (1, -56))
        .Scale("Hand", (0, 1.08f), (0.35f, 0.94f), (0.45f, 0.94f), (0.8f, 1.08f), (1, 1.08f))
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
            }
        );
    }

    private static Widget Pointer()
    {
        var hand = Icon(Art.Hand, HandSize).Named("Hand");
        hand.Pivot = Art.Fingertip;
        return new Widget("Pointer")
            .Holding(
                Icon(Art.Ring, RippleSize).Named("Ripple").Tinted(Palette.Text),
                new Widget("Arm").Tilted(HandTilt).Holding(hand)
            )
            .With(new Animator(Gestures) { UsesRealTime = true })
            .Hidden();
    }
}
