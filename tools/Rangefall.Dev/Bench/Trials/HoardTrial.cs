using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.Progression.Smithy;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Dev.Bench.Trials;

/// <summary>
/// The smithy, an upgrade and a crate for a player who owns 20,000 guns, each with its upgrade record, and 20,000 gear
/// items: what each costs should follow what changes, not what is owned. The longest frame counts.
/// </summary>
public sealed class HoardTrial : Trial
{
    private const int Guns = 20_000;
    private const int Gear = 20_000;
    private const int Dismantled = 100;

    public override Figure[] Run(GameDriver game)
    {
        game.BootAtHome();
        game.Quit();
        game.Stock.WriteHoard(Guns, Gear);

        double longest = 0;
        FreshStatics.Run(
            Platform.DataFolder,
            seed: 1,
            hoarder =>
            {
                // As a player's, the frames do not wait for their writes.
                hoarder.AwaitsWrites = false;
                hoarder.Stock.Coins = 10_000_000;
                hoarder.Stock.Gems = 100_000;
                foreach (var piece in Enum.GetValues<ResourcePieceType>())
                    hoarder.Stock.SetPieces(piece, 100_000);

                longest = Math.Max(longest, Measure(hoarder, "dismantling", () => DismantleSome(hoarder)));
                var equipped = WeaponsController.currentSaveWeaponData;
                longest = Math.Max(longest, Measure(hoarder, "upgrading", () => hoarder.Equipment.Upgrade(equipped)));
                longest = Math.Max(
                    longest,
                    Measure(hoarder, "a crate", () => hoarder.Shop.BuyCrates(ShopChestType.Weapon))
                );
            },
            boot: true
        );
        return [new(Target.HoardFrame, longest)];
    }

    private static double Measure(GameDriver game, string what, Action act)
    {
        using var meter = new FrameMeter(game);
        act();
        Console.WriteLine($"{what, -12}{meter.Frames}");
        return meter.Frames.Percentile(100);
    }

    // The cards at the top of the list, as a player who clears out the smithy would pick them.
    private static void DismantleSome(GameDriver game)
    {
        game.Equipment.OpenSmithy();
        object[] picked =
        [
            .. SmithyPopUp
                .Registered.ShownItems.Where(static item => !item.IsEquipped)
                .Take(Dismantled)
                .Select(static item => item.Record),
        ];
        game.ClosePopup("SmithyPopup", Game.UI.Popups.UIPopUpType.SmithyPopupUI);
        game.Equipment.Dismantle(picked);
    }
}
