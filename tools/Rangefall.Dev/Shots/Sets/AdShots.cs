/*
 * Walks the local ad flow in one fixed order, photographing each stop: the consent dialog, an
 * app-open ad, a rewarded ad, the screen after the banner is destroyed, and then the inline cards.
 * Each full-screen ad is finished with WatchAd before the next step begins.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Advertising;
using Quenta.Rangefall.Game.Services.Advertising.Local;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The consent dialog, and the local networks' cards in every format.</summary>
public sealed class AdShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        // Set before the framework and services start, so that the dialog is there to photograph
        // and to click.
        game.Settings[LocalConsent.Setting] = "required";
        game.StartFramework();
        World.Add(new Widget("Page").With(new Canvas()).Holding(Kit.Backdrop()));
        game.StartServices();
        game.Step(5);
        photographer.Take("ad-consent");
        game.Click("Consent/Allow");

        KF_Interface.current.ShowAppOpenAd();
        game.Wait(0.6f);
        photographer.Take("ad-cover");
        game.Wait(1.4f);
        photographer.Take("ad-app-open");
        game.Ads.WatchAd();

        KF_Interface.current.ShowRewardAds("", 0, static _ => { });
        game.Wait(1.2f);
        photographer.Take("ad-rewarded");
        // Waits for the payout itself, not a guessed time.
        game.WaitUntil(() => game.Ads.AdExchange.card.HasPaid);
        photographer.Take("ad-rewarded-paid");
        game.Ads.WatchAd();

        KF_Interface.current.DestroyBanner();
        game.Step();
        photographer.Take("ad-no-banner");

        // Two places on one screen never show the same card.
        var creatives = game.Ads.AdExchange.creatives;
        foreach (var (index, creative) in creatives.Index())
        {
            game.Ads.AdExchange.banner.Show(creative);
            // Takes the next creative, wrapping round: of 3, index 2 pairs with (2 + 1) % 3 = 0.
            game.Ads.AdExchange.rectangle.Show(creatives[(index + 1) % creatives.Count]);
            game.Step();
            photographer.Take($"ad-inline-{index + 1}");
        }
    }
}
