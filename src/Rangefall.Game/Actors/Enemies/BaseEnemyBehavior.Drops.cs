/*
 * Turns an enemy's drop list into items thrown from where it stands. AddDrop fills the list, and
 * dropping does not empty it, so ResetDrop has to run before a new set is added. The type of an
 * entry decides how it falls, and a heal is rolled for afterwards, apart from the list.
 */
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Game.Actors.Enemies;

public abstract partial class BaseEnemyBehavior
{
    private const float SecondsBetweenCoinEntries = 0.05f;
    private const float CoinPickDelay = 0.5f;
    private const float ItemPickDelay = 0.6f;
    private const float HealPickDelay = 0.3f;
    private const float CoinVolume = 0.6f;

    public void ResetDrop() => dropData.Clear();

    public void AddDrop(DropData drop) => dropData.Add(drop);

    protected void DropResources()
    {
        // Leaving here skips the heal roll too.
        if (IsFixture || !LevelController.IsGameplayActive)
            return;

        // The delay counts places in the whole list, not just the currency entries: currency at
        // index 3 waits 0.15 seconds.
        foreach (var (index, entry) in dropData.Index())
        {
            if (entry.dropType == DropableItemType.Currency)
                DropPiles(entry, delay: index * SecondsBetweenCoinEntries);
            else if (entry.dropType == DropableItemType.ResourcePiece)
                Drop.DropCards(entry, Position);
            else
                DropOneByOne(entry);
        }

        if (Rng.Value <= LevelController.CurrentLevelData.HealSpawnPercent)
            DropHeal();
    }

    private void DropPiles(DropData entry, float delay)
    {
        var piles = Tier == EnemyTier.Elite ? ElitePiles : RegularPiles;
        // Later ties each throw to the room, so a pile still waiting when the room is unloaded
        // never appears. Position is read when the delay ends.
        foreach (var pile in entry.SplitIntoPiles(piles.Random()))
            Later(delay, () => Throw(pile, DropFallingStyle.Coin, CoinPickDelay));

        AudioController.PlaySound(AudioController.Sounds.coinAppear, CoinVolume);
    }

    private void DropOneByOne(DropData entry)
    {
        // An amount of 3 becomes three items of 1, each with its own random yaw.
        for (var i = 0; i < entry.dropAmount; i++)
            Throw(new DropData { dropType = entry.dropType, dropAmount = 1 }, DropFallingStyle.Default, ItemPickDelay);
    }

    private void DropHeal()
    {
        // A roll of 15 with a 50 percent bonus is 22.5, which the cast cuts to 22.
        var amount = (int)(
            Stats.HpForPlayer.Random() * (1 + GeneralStatsManager.TotalBonusHealthRestorePercent() / 100f)
        );
        Throw(
            new DropData { dropType = DropableItemType.Heal, dropAmount = amount },
            DropFallingStyle.Coin,
            HealPickDelay
        );
    }

    private void Throw(DropData drop, DropFallingStyle style, float pickDelay) =>
        Drop.DropItem(drop, Position, Drop.RandomYaw(), style, pickDelay);
}
