namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>The one place that says whether tutorials count as done without being played.</summary>
public static class TutorialHelper
{
    public static bool IsTutorialSkipped() => false;
}
