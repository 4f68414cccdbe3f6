/*
 * Activates the object carrying the attribution service on start, and offers a routine for a
 * delayed CheckShowCMP.
 */
using Quenta.Rangefall.Game.Services.Advertising;

namespace Quenta.Rangefall.Game.Services.Analytics;

/// <summary>Switches the attribution service on.</summary>
public sealed class ATT : Component
{
    /// <summary>Carries the service; authored inactive.</summary>
    public required SceneObject AFobj;

    public IEnumerator<Wait> delayCheckShowCPM()
    {
        // The instance is read only after the wait, so a manager that appears meanwhile is still
        // found.
        yield return Wait.Seconds(1);
        AppOpenAdManager.Instance?.CheckShowCMP();
        Log.Info(AppOpenAdManager.Instance is null ? "AppOpenAdManager null" : "Check Show CMP after delay 1s");
    }

    protected override void OnStarted() => AFobj.Active = true;
}
