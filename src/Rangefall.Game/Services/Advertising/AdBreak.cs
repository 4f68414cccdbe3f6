namespace Quenta.Rangefall.Game.Services.Advertising;

/// <summary>
/// The course of an interstitial or app-open ad, alike on both networks: the cover goes on, the ad follows, and a
/// moment after it has ended the cover goes off and whoever asked goes on.
/// </summary>
internal sealed class AdBreak
{
    /// <summary>In real time: the player cannot unpause the game from under the cover.</summary>
    private const float CoverSeconds = 1;

    private Action? completion;
    private float? interruptedTimeScale;

    /// <summary>From the request until the ad has closed or failed.</summary>
    public bool IsUnderWay { get; private set; }

    private static KF_Interface Facade => KF_Interface.current;

    /// <summary>A request made while the break is under way shares its ad, so that each still completes once.</summary>
    public void Begin(Action showAd, Action? onComplete = null)
    {
        completion += onComplete;
        if (IsUnderWay)
            return;

        IsUnderWay = true;
        Facade.Run(ShowBehindCover(showAd));
    }

    public void StopTime()
    {
        interruptedTimeScale ??= Clock.Scale;
        Clock.Scale = 0;
    }

    public void End()
    {
        Clock.Scale = interruptedTimeScale ?? Clock.Scale;
        Facade.SetActiveLoadingPopup(false, CoverSeconds);
        Facade.After(Wait.RealSeconds(CoverSeconds), completion);
        (IsUnderWay, completion, interruptedTimeScale) = (false, null, null);
    }

    private static IEnumerator<Wait> ShowBehindCover(Action showAd)
    {
        while (Clock.Scale == 0)
            yield return Wait.Frame;

        Facade.SetActiveLoadingPopup(true, 0);
        yield return Wait.RealSeconds(CoverSeconds);
        showAd();
    }
}
