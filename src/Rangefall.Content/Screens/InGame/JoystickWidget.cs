using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Controls;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.InGame;

/// <summary>The floating stick, for the in-game page to lay under its buttons.</summary>
public static class JoystickWidget
{
    private const float RingSize = 280;
    private const float KnobSize = 128;
    private const float HandSize = 150;

    // Low enough that the robot's own bar, under its feet, stays clear of the ring where the play view holds the robot.
    private const float RestingHeight = Metrics.BannerHeight + 250;
    private const float HintReach = 76;

    private static readonly AnimationGraph Hint = AnimationGraph.Of(
        Clip.Loop(3).Move("Knob", FigureOfEight).Move("Hand", FigureOfEight)
    );

    /// <summary>Fills its parent, and takes every press that nothing in front of it does.</summary>
    public static Widget Build(out Joystick joystick)
    {
        var hand = Icon(Art.Hand, HandSize).Named("Hand").Tilted(20);
        hand.Pivot = Art.Fingertip;

        // Where the thumb rests or has pressed, the world's labels keep clear of it, as of any other control.
        var ring = Picture("Ring", Art.StickRing)
            .Sized(RingSize)
            .At(Align.Bottom, y: RestingHeight)
            .With(new WorldLabels.Bar());
        var knob = Picture("Knob", Art.StickKnob).Sized(KnobSize);
        var caption = Pill(Figure("Drag or use WASD to move").FontSize(TextSize.Small)).At(Align.Bottom, y: -60);
        var hint = Layer("Hint", caption, hand);

        joystick = new Joystick
        {
            backgroundImage = ring.Get<Image>(),
            handleImage = knob.Get<Image>(),
            handleRange = 0.7f,
            useTutorial = true,
            pointerObject = hint,
        };
        return Layer("Joystick", ring.Holding(knob, hint)).With(new Animator(Hint) { UsesRealTime = true }, joystick);
    }

    private static Vector3 FigureOfEight(float phase) =>
        new Vector3(Clip.Wave(phase), Clip.Wave(phase, cycles: 2) / 2, 0) * HintReach;
}
