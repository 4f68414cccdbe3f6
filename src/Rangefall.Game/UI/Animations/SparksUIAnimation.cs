/*
 * Runs a loop that waits 0.2 to 0.5 seconds, then lights a pooled spark on a random free spot. A
 * spot's Active flag is the record of whether it is taken: Light sets it, and the end of the
 * spark's shrink clears it. Stopping the loop leaves the sparks' tweens alone, so they still free
 * their spots.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Lights sparks at random spots of a panel. A spot is active while it has one.</summary>
public sealed class SparksUIAnimation : Component
{
    private const string PoolName = "UI Spark";

    public required Template sparkPrefab;
    public required Widget[] sparkPositions;

    private Pool? sparkPool;
    private Routine? sparkling;

    public void StartAnimation() => sparkling = Run(Sparkle());

    /// <summary>Sparks that are lit burn out as usual.</summary>
    public void StopAnimation() => sparkling?.Stop();

    protected override void OnStarted()
    {
        sparkPool = PoolManager.AddPool(new PoolSettings(PoolName, sparkPrefab, 5, true, null));
        foreach (var spot in sparkPositions)
            spot.Active = false;
    }

    private IEnumerator<Wait> Sparkle()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0.2f, 0.5f));

            var freeSpots = Array.FindAll(sparkPositions, static spot => !spot.Active);
            // With no free spot, or no spark to be had from the pool, this round is skipped and
            // the loop waits again.
            if (freeSpots.Length > 0 && sparkPool?.GetPooledObject() is { } spark)
                Light(spark, Rng.Pick(freeSpots));
        }
    }

    private static void Light(SceneObject spark, Widget spot)
    {
        spot.Active = true;
        spark.SetParent(spot);
        spark.ResetLocal().LocalScale = Vector3.Zero;
        // A spark holds its spot for about 0.9 seconds: 0.5 growing, then 0.4 shrinking.
        spark.DOScale(Rng.Range(0.4f, 1.2f), 0.5f).SetEasing(Ease.Type.CircOut).OnComplete(Dim);

        void Dim() => spark.DOScale(0, 0.4f).SetEasing(Ease.Type.CircIn).OnComplete(PutAway);

        void PutAway()
        {
            spark.Active = false;
            spark.SetParent(null);
            spot.Active = false;
        }
    }
}
