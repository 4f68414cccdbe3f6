/*
 * Turns the drop table of CurrentLevelData, which must be set first, into one list for enemies and
 * one for chests. DistributeRewardBetweenRooms drives it: coins are cut over rooms and chests,
 * cards over chests and the last room's enemies, and the two Assign methods then deal out the
 * shares while walking the rooms in order. The shares sit in a RewardData that lives for one call,
 * while roomRewards and roomChestRewards are replaced and kept. A replay, as told by
 * IsPassedLevel, cuts the amounts before they are split.
 */
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.LevelSystem;

// Splits the level's drop table over its rooms and chests, each time that the level is loaded.
public static partial class LevelController
{
    /// <summary>What the enemies of each room drop.</summary>
    public static IReadOnlyList<List<DropData>> RoomRewards => roomRewards;

    /// <summary>What the chest of each room holds.</summary>
    public static IReadOnlyList<List<DropData>> RoomChestRewards => roomChestRewards;

    /// <summary>Equal parts, with the remainder on the last.</summary>
    public static List<int> SplitIntEqually(int value, int partsAmount)
    {
        // Nothing to split over gives an empty list, so callers must not count on a last element.
        if (partsAmount <= 0)
            return [];

        // Rounding down keeps the remainder for the last part: 10 in 3 parts is 3, 3, 4, and 2 in
        // 5 parts is 0, 0, 0, 0, 2.
        var part = (int)Math.Floor((double)value / partsAmount);
        return [.. Enumerable.Repeat(part, partsAmount - 1), value - part * (partsAmount - 1)];
    }

    public static void DistributeRewardBetweenRooms()
    {
        var roomsAmount = CurrentLevelData.Rooms.Length;
        var chestsAmount = CurrentLevelData.GetChestsAmount();

        var rewardData = InitializeRewardData();
        DistributeCoinsReward(rewardData, roomsAmount, chestsAmount);
        DistributeCardRewards(rewardData, chestsAmount);
        // Both Assign methods read the finished shares, so they must follow the two steps that
        // fill rewardData.
        AssignRoomRewards(rewardData, roomsAmount);
        AssignChestRewards(rewardData, roomsAmount);
    }

    /// <summary>
    /// Every kind gets an entry with empty share lists up front, so lookups by kind succeed even
    /// for cards that the level does not drop.
    /// </summary>
    private static RewardData InitializeRewardData() =>
        new(CardKinds.ToDictionary(kind => kind, _ => new CardReward()));

    private static void DistributeCoinsReward(RewardData rewardData, int roomsAmount, int chestsAmount)
    {
        // Without a coin entry the share list stays empty, and its readers then get 0.
        if (CurrentLevelData.CoinEntry is not { dropAmount: var amount })
            return;

        if (IsPassedLevel())
            amount = Scalar.RoundToInt(amount * (float)LevelData.ReplayShare);
        // The bonus is a percentage on top of the replay cut: 200 coins at 25 become 250, which 3
        // rooms and 2 chests split into five parts of 50.
        amount = Scalar.RoundToInt(amount * (1 + GeneralStatsManager.TotalBonusCoinReceivePercent() / 100f));
        rewardData.MoneyPerRoomOrChest = SplitIntEqually(amount, roomsAmount + chestsAmount);
    }

    private static void DistributeCardRewards(RewardData rewardData, int chestsAmount)
    {
        // A level without chests deals no cards at all, not even to the last room's enemies.
        if (chestsAmount == 0)
            return;

        foreach (var kind in CardKinds)
        {
            if (CurrentLevelData.DropData.Find(entry => entry.IsPiece(kind)) is not { dropAmount: var total })
                continue;

            // The cast drops the fraction, whereas the coins of a replay are rounded.
            if (IsPassedLevel())
                total = (int)(total * LevelData.ReplayShare);
            DistributeCardReward(rewardData.CardRewards[kind], total, chestsAmount);
        }
    }

    // A standard chest weighs one share, the last room's enemies one, and a rewarded chest two.
    private static void DistributeCardReward(CardReward cardReward, int totalAmount, int chestsAmount)
    {
        var standardChests = CurrentLevelData.ChestSlots.Count(slot => slot.ChestType == LevelChestType.Standart);
        var rewardedChests = Math.Max(chestsAmount - standardChests, 0);
        var standardShares = standardChests + 1;
        // Multiplying first keeps the whole division exact until the end. 11 cards with 2 standard
        // chests and 1 rewarded: 11 * 3 / 5 = 6, split 2, 2, 2, and the rewarded chest gets the
        // other 5. With no rewarded chest the fraction is 1, so nothing is left over.
        var standardTotal = totalAmount * standardShares / (standardShares + 2 * rewardedChests);

        cardReward.CardPerStandartChest = SplitIntEqually(standardTotal, standardShares);
        cardReward.CardPerRewardChest = SplitIntEqually(totalAmount - standardTotal, rewardedChests);
    }

    private static void AssignRoomRewards(RewardData rewardData, int roomsAmount)
    {
        roomRewards = [];
        for (var room = 0; room < roomsAmount; room++)
        {
            // A missing or zero share gives the room an empty list rather than an entry of 0
            // coins, and keeps one list per room.
            var coins = rewardData.MoneyPerRoomOrChest.ElementAtOrDefault(room);
            roomRewards.Add(coins > 0 ? [DropData.Coins(coins)] : []);
        }

        foreach (var kind in CardKinds)
        {
            // The pattern fails on an empty list, so a kind without shares adds nothing. Otherwise
            // the level must have at least one room, or there is no last list to add to.
            if (rewardData.CardRewards[kind].CardPerStandartChest is [.., var lastShare])
                roomRewards[^1].Add(DropData.Pieces(kind, lastShare));
        }
    }

    private static void AssignChestRewards(RewardData rewardData, int roomsAmount)
    {
        roomChestRewards = [];
        var cardIndices = InitializeCardIndices(rewardData.CardRewards);
        var chestIndex = 0;
        foreach (var room in CurrentLevelData.Rooms.Take(roomsAmount))
        {
            // A room without slots still takes a place in the list, and a room with slots takes
            // one for each. List and room indices therefore agree only while no room has more than
            // one slot.
            if (room.ChestEntities.Length == 0)
                roomChestRewards.Add([]);

            foreach (var slot in room.ChestEntities)
            {
                // A slot that is not inited gets an empty list and uses up no share, as neither
                // chestIndex nor the card indices move for it.
                roomChestRewards.Add(
                    slot.IsInited ? CreateChestReward(rewardData, slot.ChestType, chestIndex++, cardIndices) : []
                );
                // Moves on only after the chest has been filled, as CreateChestReward reads the
                // indices as they stand.
                if (slot.IsInited)
                    IncrementCardIndices(cardIndices, slot.ChestType);
            }
        }
    }

    private static List<DropData> CreateChestReward(
        RewardData rewardData,
        LevelChestType chestType,
        int chestIndex,
        Dictionary<ResourcePieceType, (int Standard, int Rewarded)> cardIndices
    )
    {
        List<DropData> contents = [DropData.Coins(rewardData.MoneyPerRoomOrChest.ElementAtOrDefault(chestIndex))];
        foreach (var kind in CardKinds)
        {
            var reward = rewardData.CardRewards[kind];
            var (shares, index) =
                chestType == LevelChestType.Rewarded
                    ? (reward.CardPerRewardChest, cardIndices[kind].Rewarded)
                    : (reward.CardPerStandartChest, cardIndices[kind].Standard);
            // A kind that is not dropped has empty lists, so its index is out of range and is
            // skipped. With 2 standard chests there are 3 shares: the chests read 0 and 1, and 2
            // is left for the enemies.
            if (shares.IsInRange(index))
                contents.Add(DropData.Pieces(kind, shares[index], chestType));
        }

        return contents;
    }

    private static Dictionary<ResourcePieceType, (int Standard, int Rewarded)> InitializeCardIndices(
        Dictionary<ResourcePieceType, CardReward> cardRewards
    ) => cardRewards.Keys.ToDictionary(kind => kind, _ => (0, 0));

    /// <summary>
    /// Moves all kinds together, so an index equals the number of chests of that type already
    /// filled. The tuple is a value, so it has to be written back to the dictionary.
    /// </summary>
    private static void IncrementCardIndices(
        Dictionary<ResourcePieceType, (int Standard, int Rewarded)> cardIndices,
        LevelChestType chestType
    )
    {
        foreach (var kind in CardKinds)
        {
            var (standard, rewarded) = cardIndices[kind];
            cardIndices[kind] =
                chestType == LevelChestType.Rewarded ? (standard, rewarded + 1) : (standard + 1, rewarded);
        }
    }

    private sealed record RewardData(Dictionary<ResourcePieceType, CardReward> CardRewards)
    {
        public List<int> MoneyPerRoomOrChest { get; set; } = [];
    }

    private sealed class CardReward
    {
        /// <summary>The last share is for the enemies of the last room.</summary>
        public List<int> CardPerStandartChest { get; set; } = [];
        /// <summary>
        /// Stays empty when the level has no rewarded chest.
        /// </summary>
        public List<int> CardPerRewardChest { get; set; } = [];
    }
}
