/*
 * Makes the TutorialController and what it hands out: the warning banner, the menu overlay, and
 * templates for the floating label and the line arrow. BuildController adds the banner and the
 * overlay to the interface at once, while labels and arrows are made from their templates when
 * needed. The label hovers by an animation that finds its target by the name "Sign".
 */
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.Tutorials.Arrows;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Tutorials;

/// <summary>What guides the player in a level, and the controller that hands it out.</summary>
public static class TutorialSigns
{
    // World units to a pixel of a label's canvas.
    private const float LabelScale = 0.0145f;
    private const float LabelHeight = 96;
    private const float TailSize = 44;
    private const float BannerSeconds = 2.6f;

    /// <summary>
    /// The clip moves the widget named "Sign", so BuildLabel must keep that name or the label
    /// stands still.
    /// </summary>
    private static readonly AnimationGraph Hover = AnimationGraph.Of(Clip.Loop(1.1f).Bob("Sign", 16));

    private static readonly Template FloatingLabel = new("Tutorial Label", BuildLabel);

    /// <summary>
    /// Density is the reciprocal of DEFAULT_ALPHA, so the two multiply to 1: an alpha of 0.5 would
    /// give a density of 2.
    /// </summary>
    private static readonly Template LineArrow = new(
        "Line Arrow",
        static () =>
            new SceneObject("")
                .Add(
                    new LineView
                    {
                        Look = EffectLook.Chevron,
                        Width = 1.3f,
                        ScrollSpeed = 3,
                        Tint = Palette.Other,
                        Density = 1 / LineNavigationArrowCase.DEFAULT_ALPHA,
                    }
                )
                .Owner
    );

    /// <summary>
    /// Call it once the screens are in the interface, since TutorialOverlay.AddTo connects only the
    /// highlights it finds there at that moment.
    /// </summary>
    public static TutorialController BuildController(SceneObject ui)
    {
        var banner = WarningBanner.Build(BannerSeconds, height: -480);
        ui.AddChild(banner.Owner).Name = "TutorialWarning";
        return new TutorialController
        {
            tutorialCanvasController = TutorialOverlay.AddTo(ui),
            navigationArrowController = new NavigationArrowController { lineArrowPrefab = LineArrow },
            labelPrefab = FloatingLabel,
            warningTextPopup = banner,
        };
    }

    /// <summary>A speech bubble whose tail comes down towards the origin, clear of a health bar there.</summary>
    private static SceneObject BuildLabel()
    {
        // Heights are measured up from the origin: 96 + 44 / 2 puts the bubble at 118, and the
        // tail goes at 48 + 22 - 2 = 68. The 2 tucks the tail into place against the bubble's
        // lower edge at 70, so no gap shows.
        var bubble = Row(Lettering("Text", "", new TextStyle(), TextSize.Normal).Tinted(Palette.Outline))
            .Backed(Art.Bubble)
            .Tall(LabelHeight)
            .Padded(new Insets(Metrics.Padding, 14, Metrics.Padding, 0))
            .At(Align.Centre, y: LabelHeight + TailSize / 2);
        var tail = Icon(Art.BubbleTail, TailSize).At(Align.Centre, y: LabelHeight / 2 + TailSize / 2 - 2);
        var canvas = new Widget("Canvas")
            .InWorld(LabelScale, drawsOnTop: true, order: 2)
            .Holding(new Widget("Sign").Holding(bubble, tail));

        // The animator sits on the root and bobs only the sign inside the canvas, so whoever
        // places the label can move the root freely.
        return new SceneObject("").AddChild(canvas).Root.Add(new Animator(Hover)).Owner;
    }
}
