using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Core.Startup;

/// <summary>Says that there is no network, and goes by itself when there is one again.</summary>
public sealed class PopupConnectFailed : PopupBase
{
    protected override void OnFrame() => InternetChecker.CheckInterNetConnection();
}
