/*
 * Registers the experience figure under the name that ExperienceController itself holds, so the
 * two cannot drift apart.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Controllers.Experience;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>The figure that rises by the robot when it gains experience.</summary>
public sealed class ExperienceEffects : EffectFamily
{
    /// <summary>
    /// WorldText returns the root, so the behaviour lands there, where AddFloatingText needs it.
    /// </summary>
    public ExperienceEffects() =>
        AddFloatingText(
            ExperienceController.FloatingTextStyle,
            static () =>
                WorldText(out var label, Palette.Energy, height: 1)
                    .Add(new Game.Core.Effects.FloatingTextHitBehaviour { floatingText = label, disableDelay = 0.8f })
                    .Owner
        );
}
