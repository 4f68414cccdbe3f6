using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Shows the connection popup exactly while no network can be reached.</summary>
public static class InternetChecker
{
    public static void CheckInterNetConnection()
    {
        var isReachable = Platform.IsNetworkReachable();
        Log.Info(isReachable ? "Internet Connection Available" : "No Internet Connection");
        Initialiser.instance?.popupConnectFailed.Owner.Active = !isReachable;
    }
}
