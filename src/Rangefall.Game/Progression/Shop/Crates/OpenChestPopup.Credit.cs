/*
 * Keeps the coins, gems and pieces that a show has yet to pay, and pays them as the popup closes.
 * Owe records each as a PendingGrant. OnCloseClick settles some at once and sends the others
 * flying to their counters, where OnLanded settles them. Close then runs ClearAll, whose SettleAll
 * covers whatever is left. One grant can thus be settled more than once, so this code depends on
 * Settle paying only the first time.
 */
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Rewards;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

// Coins and pieces are owed from the moment that the show begins, and paid when it is closed, however that happens.
public sealed partial class OpenChestPopup
{
    private const float FlightSeconds = 1.71f;
    private const int StarsInAFlight = 5;

    private readonly List<(ResourcePieceType Kind, PendingGrant Grant)> owed = [];

    public override void OnCloseClick()
    {
        AudioController.PlaySound(AudioController.Sounds.uiButtonClick2);
        // Hidden so that a second click cannot start the flights again. Close and ShowGrid bring
        // it back.
        CloseButton?.Owner.Active = false;
        if (currentRewardShowBy == RewardShowBy.None)
            return;

        foreach (var (kind, grant) in owed)
        {
            var counter = CounterOf(kind);
            // Pieces have no counter to fly to, and a pack's rewards do not wait for the flight,
            // which is then only for show.
            if (counter is null || currentRewardShowBy == RewardShowBy.ByPack)
                grant.Settle();

            // A counter remembers only its last flight's callback, so that one answers for all of its kind.
            counter?.PlayCurrencyGainedAnimation(StarsInAFlight, startPos.Position, () => OnLanded(kind));
        }

        // Only a flight needs the wait: a crate that gave nothing but pieces closes at once.
        if (owed.Exists(debt => CounterOf(debt.Kind) is not null))
            Run(DelayComplete(Close));
        else
            Close();
    }

    private static IEnumerator<Wait> DelayComplete(Action complete)
    {
        AudioController.PlaySound(AudioController.Sounds.coinAppear);
        yield return Wait.Seconds(FlightSeconds);
        complete();
    }

    private void Owe(ResourcePieceType kind, int amount, string source) =>
        owed.Add((kind, PendingGrant.Hold(OwedReward.Resources(kind, amount, source), Owner)));

    private CurrencyUIPanelSimple? CounterOf(ResourcePieceType kind) =>
        kind switch
        {
            ResourcePieceType.Coin => coinPanelUI,
            ResourcePieceType.Gem => gemPanelUI,
            _ => null,
        };

    private void OnLanded(ResourcePieceType kind)
    {
        AudioController.PlaySound(AudioController.Sounds.collectCoin);
        owed.FindAll(debt => debt.Kind == kind).ForEach(static debt => debt.Grant.Settle());
    }

    private void SettleAll()
    {
        owed.ForEach(static debt => debt.Grant.Settle());
        owed.Clear();
    }

    private void Close()
    {
        CloseButton?.Owner.Active = true;
        // The source has to be read before ClearAll, which resets it to None. Only a crate's show
        // passes on OnCompleteClose.
        UIController.ClosePopup(this, currentRewardShowBy == RewardShowBy.ByCrate ? OnCompleteClose : null);
        ClearAll();
    }
}
