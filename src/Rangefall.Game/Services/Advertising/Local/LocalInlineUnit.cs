using Quenta.Rangefall.Game.Services.Advertising.Networks;

namespace Quenta.Rangefall.Game.Services.Advertising.Local;

/// <summary>The banner or the rectangle of the local primary network. Its panel is seen while it is wanted and has an ad.</summary>
internal sealed class LocalInlineUnit(LocalAdExchange exchange, string unitId, string format, AdPanel panel)
    : LocalAdUnit(exchange, unitId, format),
        IInlineAdUnit
{
    private AdCreative? creative;
    private Routine? refreshing;
    private bool isWanted;
    private bool isPaidFor;

    // The panels are authored in their places and sizes, which leaves nothing for a position or a parameter to change.
    public void Create(AdPosition position)
    {
        StopAutoRefresh();
        refreshing = Exchange.Run(Refresh());
        Hide();
        Load();
    }

    public void SetParameter(string name, string value) => Log.Info($"Ad unit '{UnitId}': {name} = {value}");

    public void SetBackground(Color colour) => panel.background?.Color = colour;

    public void StopAutoRefresh() => refreshing?.Stop();

    public override void Show()
    {
        isWanted = true;
        ShowIfPossible();
    }

    public void Hide()
    {
        isWanted = false;
        panel.Hide();
    }

    protected override void TakeAd()
    {
        (creative, isPaidFor) = (Exchange.NextCreative(), false);
        ShowIfPossible();
    }

    private void ShowIfPossible()
    {
        if (!isWanted || creative is null || Exchange.OutcomeOf(UnitId) == AdOutcome.FailToShow)
            return;

        // Loaded a while ago, it may have come up since in the other place on the screen.
        if (Exchange.IsShownBesides(creative, panel))
            creative = Exchange.NextCreative();

        panel.Show(creative);
        if (!isPaidFor)
            Exchange.Post(Pay);
        isPaidFor = true;
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Exchange.refreshSeconds);
            if (isWanted)
                Load();
        }
    }
}
