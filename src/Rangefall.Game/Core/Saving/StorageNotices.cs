using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>Tells the player when progress has been lost or cannot be kept. The log has the details, but nobody reads it.</summary>
public sealed class StorageNotices : Component
{
    public const string DamageNotice = "Some damaged data had to be reset.\nThe old file has been kept.";
    public const string RefusalNotice = "Your progress cannot be saved.\nIs the disk full?";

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
            Tell(RefusalNotice);
        }
    }

    private void Tell(string notice)
    {
        quietUntil = Clock.RealNow + SecondsBetweenNotices;
        FloatingMessage.ShowMessage(notice, ReadingTimeMultiplier);
    }
}
