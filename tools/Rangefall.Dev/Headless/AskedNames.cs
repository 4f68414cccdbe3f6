using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Core.Effects;

namespace Quenta.Rangefall.Dev.Headless;

/// <summary>
/// The effects and floating-text styles asked for by name while the game ran. The start checks those that it can
/// foresee; a style that nothing adds would show nothing and say nothing, so long runs check the rest at their end.
/// </summary>
public static class AskedNames
{
    /// <summary>What is missing, or null when every name asked for so far exists.</summary>
    public static string? Unmet()
    {
        try
        {
            EffectRegistry.Check(AskedEffects.Particles, AskedEffects.Texts);
            return null;
        }
        catch (ContentException fault)
        {
            return fault.Message;
        }
    }
}
