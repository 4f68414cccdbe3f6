using Quenta.Rangefall.Engine.Hosting;

namespace Quenta.Rangefall.Game.Services.Advertising;

public sealed partial class KF_Interface
{
    private const float FlagSeconds = 2;

    public void OpenUpdate() => OpenStorePage("/store/apps/details?id=", Installation.PackageId);

    public void OpenMoreGame() => OpenStorePage("/store/apps/dev?id=", links.DeveloperId);

    /// <summary>Nothing tells whether the social app took the deep link, so the web page opens as well.</summary>
    public void JoinGroup()
    {
        if (Uri.TryCreate(links.GroupDeepLink, UriKind.Absolute, out var deepLink) && !deepLink.IsFile)
            Platform.OpenAddress(deepLink);

        OpenWebPage(links.GroupPage);
    }

    public void OnOpenGamePush() => OpenWebPage(linkPush);

    public void RateInApp()
    {
        isRateProgress = true;
        ShowReviewInApp();
        DelayChangerateProgress();
    }

    /// <summary>Reviews are written on the store's page.</summary>
    public void ShowReviewInApp() => OpenUpdate();

    public void DelayChangerateProgress() => this.After(Wait.Seconds(FlagSeconds), () => isRateProgress = false);

    public void DelayChangeIsSharingScreenShot() =>
        this.After(Wait.Seconds(FlagSeconds), () => isSharingScreenShot = false);

    // The system's opener would as readily run a file as show a page.
    private static void OpenWebPage(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Platform.OpenAddress(address);
    }

    private void OpenStorePage(string path, string id) =>
        OpenWebPage($"{links.StoreAddress.TrimEnd('/')}{path}{Uri.EscapeDataString(id)}");
}
