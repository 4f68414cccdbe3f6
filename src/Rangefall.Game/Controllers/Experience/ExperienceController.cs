// SEED
namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>The player's level and experience.</summary>
public sealed class ExperienceController : Component
{
    public const int MaxLevel = 10;

    public static int CurrentLevel { get; set; } = 1;

    public void Initialize() { }

    public static void GainXPPoints(int amount) { }
}
