/*
 * Sends stars toward the experience bar through the inherited flight code and, as each one lands,
 * tells the ExperienceUIController so that it can advance the white fill. The three static methods
 * grant 2, 5 or 10 points through ExperienceController and launch no stars themselves.
 */
using Quenta.Rangefall.Game.Core.Currencies;

namespace Quenta.Rangefall.Game.Controllers.Experience;

/// <summary>Flies stars into the experience bar, each of which moves its white fill on.</summary>
public sealed class ExperienceStarsManager : StarFlightManager
{
    public required ExperienceUIController experienceUIController;

    public static void Spawn2Stars() => ExperienceController.GainXPPoints(2);

    public static void Spawn5Stars() => ExperienceController.GainXPPoints(5);

    public static void Spawn10Stars() => ExperienceController.GainXPPoints(10);

    public void PlayXpGainedAnimation(int starsAmount, Vector3 startPos, Action? OnComplete = null) =>
        Launch(starsAmount, startPos, OnComplete);

    protected override void OnCreated() => Initialise();

    protected override void OnStarLanded()
    {
        base.OnStarLanded();
        experienceUIController.OnStarHitted();
    }
}
