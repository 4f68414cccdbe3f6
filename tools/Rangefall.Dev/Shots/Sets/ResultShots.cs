/*
 * Takes the ends of a level in turn within one session: a rich win with its doubled reward and
 * level-up, a plain win with few prizes, and a loss. Win, DoubleClaimOfFew and Lose each start
 * their own level and must bring the game home for the next. The last picture needs no level, as
 * Stage fills the result page itself.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Overlays;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The ends of a level, and the rewards after them.</summary>
public sealed class ResultShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        Win(game, photographer);
        DoubleClaimOfFew(game, photographer);
        Lose(game, photographer);

        var page = UIController.GetPage<UIComplete>();
        page.SetData(1, 1, 150, 40, [ResourcePieceType.PistolUpgradePiece, ResourcePieceType.CharacterUpgradePiece]);
        UIController.ShowPage<UIComplete>();
        game.Wait(1.5f);
        photographer.Take("result-first-level");
    }

    private static void Win(GameDriver game, Photographer photographer)
    {
        // Relies on the enum's order: only kinds with a value below Coin are taken as prizes.
        var kinds = Enum.GetValues<ResourcePieceType>().Where(kind => kind < ResourcePieceType.Coin);
        // Each kind gets its own amount, 12 less its enum value: value 0 pays 12 and value 3 pays
        // 9. A kind valued 12 or more would pay nothing or less.
        game.Levels.StartPrizeLevel(coins: 1480, experience: 110, [.. kinds.Select(kind => (kind, 12 - (int)kind))]);
        game.Levels.WinAtOnce();
        game.Wait(0.7f);
        photographer.Take("result-complete");

        game.Click("UIComplete/ClaimDouble");
        game.Ads.WatchAd();
        game.Wait(1.2f);
        photographer.Take("result-double-claim");
        game.Click("PopupShowReward/Collect");

        // Halfway through the fade home, where the page under the reward once showed again.
        var overlay = World.Find<FadeOverlayPanel>()!.Owner;
        // Tint is read as inherited from the widgets above, so the wait goes by the opacity the
        // overlay really has on screen.
        game.WaitUntil(() => Inherited.Of(overlay).Tint.A >= 0.5f);
        photographer.Take("result-fading-home");

        game.WaitUntil(() => game.Menus.IsLevelUpShown);
        photographer.Take("result-level-up-opening", after: 0.25f);
        // The three level-up pictures fall about 0.25, 2.7 and 4.3 seconds after it is shown, as
        // the waits add up.
        game.Wait(2.45f);
        photographer.Take("result-level-up-caption");
        game.Wait(1.6f);
        photographer.Take("result-level-up");
        game.Menus.CloseLevelUp();
    }

    /// <summary>The bonus of an ordinary level, which pays only a few kinds.</summary>
    private static void DoubleClaimOfFew(GameDriver game, Photographer photographer)
    {
        // No experience is paid, so this ends by waiting for home, where Win waits for a level-up.
        game.Levels.StartPrizeLevel(coins: 240, experience: 0, [(ResourcePieceType.PistolUpgradePiece, 3)]);
        game.Levels.WinAtOnce();
        game.Wait(0.7f);
        game.Click("UIComplete/ClaimDouble");
        game.Ads.WatchAd();
        game.Wait(1.2f);
        photographer.Take("result-double-claim-few");
        game.Click("PopupShowReward/Collect");
        game.WaitUntil(() => game.Menus.IsAtHome);
    }

    private static void Lose(GameDriver game, Photographer photographer)
    {
        game.Menus.Play();
        // The pieces are put straight into the running level's list of drops, and this must come
        // before the death that ends the level.
        LevelController.CurrentLevelData.ReceivedDropData.AddRange(
            DropData.Pieces(ResourcePieceType.PistolUpgradePiece, 3),
            DropData.Pieces(ResourcePieceType.EquipmentUpgradePiece, 1)
        );
        game.Levels.DieAtOnce();
        game.WaitForPopup(UIPopUpType.PopupRevive);
        game.Wait(1.2f);
        photographer.Take("result-revive");
        // With the wait before it, this is 1.2 + 6.3 = 7.5 seconds after the popup came up.
        game.Wait(6.3f);
        photographer.Take("result-revive-alarm");

        game.Menus.DeclineRevive();
        game.Wait(1.5f);
        photographer.Take("result-game-over");
        game.Menus.GoHome();
    }
}
