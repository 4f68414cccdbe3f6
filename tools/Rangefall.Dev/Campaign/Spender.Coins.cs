using Quenta.Rangefall.Game.Controllers.Experience;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Equipment.Lists;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.BottomBar;

namespace Quenta.Rangefall.Dev.Campaign;

// Upgrades and talents.
internal sealed partial class Spender
{
    /// <summary>How many coins ahead it looks when it chooses the gun to work on, as a multiple of a level's pay.</summary>
    private const int LevelsOfForesight = 3;

    private static int CoinsPerLevel =>
        LevelController.CurrentLevelData.CoinEntry is { } coins ? coins.dropAmount + coins.winAmount : 0;

    /// <summary>None when nothing can be paid for, or while it saves up for the gun.</summary>
    private Purchase? NextPurchase()
    {
        var budget = game.Stock.Coins + CoinsPerLevel * LevelsOfForesight;
        var gun = OwnedWeapon.All().MaxBy(gun => PowerWithin(gun, budget)) ?? HeldGun;
        var wish =
            Offer(gun.NextCost, () => game.Equipment.Upgrade(gun.Copy)) ?? SideOffers().MinBy(offer => offer?.Price);
        return wish?.Price <= game.Stock.Coins ? wish : null;
    }

    /// <summary>The power that a gun reaches with these coins and the pieces in hand.</summary>
    private int PowerWithin(OwnedWeapon gun, int coins)
    {
        var (pieces, power) = (game.Stock.PiecesOf(gun.Upgrade.PieceDecomposed), gun.Stage.Power);
        foreach (var stage in gun.Upgrade.upgrades.Skip(gun.Level + 1))
        {
            (coins, pieces) = (coins - stage.Price, pieces - stage.AmountPieceDecomposed);
            if (coins < 0 || pieces < 0)
                break;

            power = stage.Power;
        }

        return power;
    }

    private IEnumerable<Purchase?> SideOffers()
    {
        yield return Offer(CharacterInfoPopup.CostOf(Robot), () => game.Equipment.Upgrade(Robot.Type));
        foreach (var gear in WornGear)
            yield return Offer(gear.NextCost, () => game.Equipment.Upgrade(gear.Copy));

        if (
            !TalentController.IsExhausted
            && IsOpen(UIController.GetPage<UIBarBottom>().TalentBtn)
            && TalentController.CurrentRequiredData is var roll
            && ExperienceController.CurrentLevel >= (roll?.RequiredLevel ?? 0)
        )
            yield return new Purchase(roll?.Price ?? 0, () => game.Shop.RollTalent());
    }

    /// <summary>None at the last level, and while pieces are lacking: only coins are saved up for.</summary>
    private Purchase? Offer(UpgradeCost? cost, Func<bool> upgrade)
    {
        return cost is not null && game.Stock.PiecesOf(cost.Piece) >= cost.Pieces
            ? new Purchase(cost.Price, Make)
            : null;

        void Make()
        {
            if (!upgrade())
                throw new InvalidOperationException($"An upgrade was refused that the bot could pay for: {cost}.");
        }
    }

    private sealed record Purchase(int Price, Action Make);
}
