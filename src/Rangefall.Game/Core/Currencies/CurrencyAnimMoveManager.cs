using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>The burst of coins or gems that flies into a currency panel.</summary>
public sealed class CurrencyAnimMoveManager : StarFlightManager
{
    private static readonly DuoInt StarsInABurst = new(5, 9);

    /// <param name="starsAmount">Ignored: a burst looks the same whatever was gained.</param>
    /// <param name="startPos">A world position.</param>
    public void PlayXpGainedAnimation(int starsAmount, Vector3 startPos, Action? OnComplete = null) =>
        Launch(StarsInABurst.Random(), startPos, OnComplete);
}
