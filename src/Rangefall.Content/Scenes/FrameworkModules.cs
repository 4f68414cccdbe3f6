/*
 * Makes the start-up modules that BootScene lists, each new on every call and already holding its
 * settings or template. BootScene decides the order in which they start; nothing here depends on
 * it.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Screens.Notices;
using Quenta.Rangefall.Content.Sounds;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Content.Scenes;

/// <summary>The start-up modules of the framework's own services, with their content.</summary>
public static class FrameworkModules
{
    public static PrefsInitModule Prefs() => new() { prefsSettings = SettingsTable.Load() };

    public static AudioControllerInitModule Audio() => new() { audioSettings = SoundBank.Settings };

    public static ControlInitModule Controls() => new();

    public static FloatingMessageInitModule FloatingMessages() => new() { canvas = MessageBanner.Template };

    /// <summary>
    /// The curve rises past its end, to 1.05 at 0.68 of the time, and then settles at 1, so
    /// whatever uses it overshoots by a twentieth.
    /// </summary>
    public static TweenInitModule Tweens() =>
        new()
        {
            easingSettings = new EasingSettings(
                new CustomEasingFunction(
                    "BackOutLight",
                    new Curve(new(0, 0, OutSlope: 3.2f), new(0.68f, 1.05f), new(1, 1))
                )
            ),
        };
}
