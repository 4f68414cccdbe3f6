/*
 * Handles what the robot touches: items to pick up and chests to approach or leave. Contacts of
 * both kinds lead to TryPick, which filters the item, credits it through OnItemPicked and then
 * tells it to go to the player. Chests hear only of the beginning and the end of a contact.
 */
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Game.Actors.Player;

public sealed partial class CharacterBehaviour
{
    public void OnContactBegan(Collider other)
    {
        TryPick(other.Owner);
        ChestOf(other)?.ChestApproached();
    }

    // A drop that lands on the robot becomes pickable only later.
    public void OnContactStayed(Collider other) => TryPick(other.Owner);

    public void OnContactEnded(Collider other) => ChestOf(other)?.ChestLeft();

    /// <summary>
    /// Credits the item without checking whether it was picked already; TryPick does that. A type
    /// without a case credits nothing, yet TryPick still picks the item.
    /// </summary>
    public void OnItemPicked(IDropableItem item)
    {
        switch (item.DropType)
        {
            case DropableItemType.Currency:
                PickCurrency(item);
                break;
            case DropableItemType.Heal:
                Heal(item.DropAmount);
                break;
            case DropableItemType.ResourcePiece:
                var kind = item.DropData.resourcePieceType;
                NWDebug.Log($"RV:: Picked {item.DropAmount} item {kind}");
                LevelController.CurrentLevelData.ReceivedDropData.Add(DropData.Pieces(kind, item.DropAmount));
                break;
        }
    }

    private static void PickCurrency(IDropableItem item)
    {
        // Coins go through the level, which takes rewarded ones by a separate call. Other
        // currencies are added directly, whether rewarded or not.
        if (!item.DropData.IsCoins)
            CurrenciesController.Add(item.DropData.currencyType, item.DropAmount, "InGamePicked");
        else if (item.IsRewarded)
            LevelController.OnRewardedCoinPicked(item.DropAmount);
        else
            LevelController.OnCoinPicked(item.DropAmount);
    }

    /// <summary>
    /// Gives null for anything not tagged as a chest, and the callers then do nothing.
    /// </summary>
    private static AbstractChestBehavior? ChestOf(Collider collider) =>
        collider.Owner.Tag == PhysicsHelper.TAG_CHEST ? collider.Owner.Find<AbstractChestBehavior>() : null;

    private void TryPick(SceneObject thing)
    {
        // IsPicked is checked because a lasting contact brings the same item here repeatedly, and
        // each pass would credit it again.
        if (thing.Tag != PhysicsHelper.TAG_ITEM || thing.Find<IDropableItem>() is not { IsPicked: false } item)
            return;
        if (!item.IsPickable(this))
            return;

        OnItemPicked(item);
        item.Pick(moveToPlayer: true);
    }
}
