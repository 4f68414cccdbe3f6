using Quenta.Rangefall.Content.Theme.Motions;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>Idle motions and entrances. They run on real time, so they go on while the game is paused.</summary>
public static class Liveliness
{
    /// <summary>For clips that fade an image.</summary>
    public static AnimatedProperty Opacity { get; } =
        AnimatedProperty.Of<Image>(static image => image.Alpha, static (image, alpha) => image.Alpha = alpha);

    extension(Widget widget)
    {
        /// <summary>Anticlockwise.</summary>
        public Widget Spinning(float degreesPerSecond) => widget.With(new Spin(degreesPerSecond));

        /// <summary>Swells by a share of its size and sinks back. It owns the widget's scale.</summary>
        public Widget Pulsing(float swell = 0.05f, float seconds = 1.2f) =>
            widget.With(new Pulse(1, 1 + swell, seconds));

        /// <summary>Floats up and down about where it stands. Not for a child of a row or column.</summary>
        public Widget Bobbing(float height = 8, float seconds = 2.4f) => widget.With(new Bob(height, seconds));

        /// <summary>Springs to its size whenever it comes into view. It owns the widget's scale while it does.</summary>
        public Widget PoppingIn(float delaySeconds = 0, float fromScale = 0) =>
            widget.With(new Entrance(fromScale, delaySeconds));

        public Widget FadingIn() => widget.Grouped(out var group).With(new FadeIn(group));

        /// <summary>Is heard whenever it comes into view.</summary>
        public Widget Sounding(Func<Game.Core.Audio.Sounds, SoundClip> pick, float delaySeconds = 0) =>
            widget.With(new SoundCue(pick, delaySeconds));
    }
}
