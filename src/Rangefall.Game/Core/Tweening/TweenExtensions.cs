namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>For fields that may hold no case, or one that is over. Each says whether it had anything to do.</summary>
public static class TweenExtensions
{
    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (tweenCase is not { IsActive: true })
            return false;

        tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
            tweenCase.KillActive();
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        if (tweenCase is not { IsCompleted: false })
            return false;

        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
        {
            if (tweenCase is { IsActive: true })
                tweenCase.CompleteActive();
        }
    }
}
