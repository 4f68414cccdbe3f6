/*
 * Sells the medic drone once, through a tile that stands in the shop's list only while the stored
 * flag IsOver is false. The shop above it pushes the time left into the countdown label through an
 * event held from InitializePack to OnDestroyed. Purchase and expiry both set the flag first and
 * redraw after, because UpdateUIPack reads it to hide the tile.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Settings;

namespace Quenta.Rangefall.Game.Progression.Shop.Packs;

/// <summary>The offer of the medic drone, which goes for good once it is bought or its time is up.</summary>
public sealed class NewGearPack : InGameCurrency_Pack
{
    /// <summary>
    /// Seconds are cut off: 2 days, 5 hours, 7 minutes and 59 seconds read 02:05:07.
    /// </summary>
    public const string TimeFormat = @"dd\:hh\:mm";

    /// <summary>In gems.</summary>
    public required int pricePack;
    public required Label packCountDown;

    private UIShop? uIShop;

    /// <summary>Bought or expired.</summary>
    public static bool IsOver
    {
        get => PrefsSettings.GetBool(PrefsSettings.Key.PurchaseNewSuppoter);
        set => PrefsSettings.SetBool(PrefsSettings.Key.PurchaseNewSuppoter, value);
    }

    protected override int Price => pricePack;

    public void PackageTimeCounter(TimeSpan left) => packCountDown.Text = left.ToString(TimeFormat);

    public void DeActive() => UpdateUIPack();

    public override void UpdateUIPack()
    {
        Owner.Active = !IsOver;
        if (IsOver && Owner.Parent is Widget list)
            Layout.RebuildNow(list);
    }

    protected override void InitializePack()
    {
        base.InitializePack();
        uIShop = Owner.FindAbove<UIShop>();
        uIShop?.NewGear_timecounter += PackageTimeCounter;
        UpdateUIPack();
    }

    protected override void Deliver()
    {
        ShopController.OpenNewSupporter();
        IsOver = true;
        UpdateUIPack();
    }

    protected override void OnDestroyed() => uIShop?.NewGear_timecounter -= PackageTimeCounter;
}
