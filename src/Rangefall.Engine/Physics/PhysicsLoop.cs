namespace Quenta.Rangefall.Engine.Physics;

/// <summary>The share of physics in a frame.</summary>
internal static class PhysicsLoop
{
    public static void RestoreTruePoses()
    {
        foreach (var smoother in PoseSmoother.Running)
            smoother.Restore();
    }

    /// <summary>Before the scripts' step. A projectile that was placed since the last one has jumped, not flown.</summary>
    public static void BeginStep()
    {
        foreach (var smoother in PoseSmoother.Running)
            smoother.BeginStep();
        foreach (var collider in Collider.Swept)
            collider.MarkSweepStart();
    }

    public static void FinishStep()
    {
        Body.MoveAll();
        ColliderGrid.BeginSearch();
        foreach (var collider in Collider.Live)
            collider.ReportContacts();
        foreach (var smoother in PoseSmoother.Running)
            smoother.EndStep();
    }

    public static void ShowSmoothPoses()
    {
        foreach (var smoother in PoseSmoother.Running)
            smoother.Show(Clock.SinceFixedStep / Clock.FixedDelta);
    }
}
