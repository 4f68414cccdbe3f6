/*
 * Runs the clock of the drone's offer: StartOffer fixes the deadline once and stores it, and
 * OnFrame passes the time left to the tile until the offer is over. StartOffer must run before the
 * first frame, because the default deadline lies in the year 1 and would end the offer at once.
 */
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Shop.Packs;

namespace Quenta.Rangefall.Game.Progression.Shop;

// The drone is on offer for a few days from the first visit to the shop, by the device's clock.
public sealed partial class UIShop
{
    protected override void OnFrame()
    {
        if (NewGearPack.IsOver)
            return;

        var now = Platform.LocalTime();
        if (now >= newGearTime)
        {
            NewGearPack.IsOver = true;
            Log.Info("<color=blue>Active New Gear Purchase</color>");
            newGearPack.DeActive();
        }

        TimeNewGearPackNow = newGearTime - now;
    }

    private void StartOffer()
    {
        if (NewGearPack.IsOver)
            return;

        var storedTicks = PrefsSettings.GetLong(PrefsSettings.Key.ResetNewSupport);
        if (storedTicks != 0)
        {
            // Clamped because DateTime throws on ticks outside its range; a negative value becomes
            // 0, a deadline long past.
            newGearTime = new DateTime(Math.Clamp(storedTicks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
            Log.Info("Get reset time from prefs");
        }
        else
        {
            newGearTime = Platform.LocalTime() + OfferLength;
            PrefsSettings.SetLong(PrefsSettings.Key.ResetNewSupport, newGearTime.Ticks);
            Log.Info("Set reset time from now");
        }

        Log.Info($"Reset time: {newGearTime.ToString(NewGearPack.TimeFormat)}");
    }
}
