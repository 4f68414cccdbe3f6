using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>Tells the player when progress has been lost or cannot be kept. The log has the details, but nobody reads it.</summary>
public sealed class StorageNotices : Component
{
    public const string DamageNotice = "Some damaged data had to be reset.\nThe old file has been kept.";
    private const string Refused = "Your progress cannot be saved.\n";

    /// <summary>What the player is told when a write is refused, for each reason that the system gives.</summary>
    public static string RefusalNotice(DiskRefusal refusal) =>
        Refused
        + refusal switch
        {
            DiskRefusal.Full => "The disk is full.",
            DiskRefusal.Busy => "Another program is holding its files.",
            DiskRefusal.Denied => "The game may not write to its folder.",
            DiskRefusal.Unconfirmed => "The disk did not confirm the write.",
            DiskRefusal.FolderUnusable => "Its folder was moved, or something is in the way.",
            _ => "The disk refused to write.",
        };

    private const float ReadingTimeMultiplier = 3;
    private const float SecondsBetweenNotices = 7;

    private int damageTold;
    private bool isRefusalTold;
    private float quietUntil;

    protected override void OnFrame()
    {
        isRefusalTold &= DataFiles.HasUnwritten;
        if (Clock.RealNow < quietUntil || LoadingGraphics.instance is { IsLive: true })
            return;

        if (DataFiles.DamageCount > damageTold)
        {
            damageTold = DataFiles.DamageCount;
            Tell(DamageNotice);
        }
        else if (DataFiles.HasUnwritten && !isRefusalTold)
        {
            isRefusalTold = true;
            Tell(RefusalNotice(DataFiles.Refusal));
        }
    }

    private void Tell(string notice)
    {
        quietUntil = Clock.RealNow + SecondsBetweenNotices;
        FloatingMessage.ShowMessage(notice, ReadingTimeMultiplier);
    }
}
