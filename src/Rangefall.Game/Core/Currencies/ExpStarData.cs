/*
 * Fixes a star's route and timing at construction, then works out its place from the clock at each
 * Update. The first stage runs straight from the start to a middle point; the second follows a
 * cubic Bezier from there to zero, the parent's anchor. Place moves star and trail together, and
 * Land retires both. The owner calls Update each frame until it returns true and then drops the
 * object, or calls Land to cut the flight short.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Currencies;

/// <summary>One star on its way from where it stands to the anchor of its parent, with its trail.</summary>
internal sealed class ExpStarData
{
    private readonly Widget star;
    private readonly UIParticleTrail trail;
    private readonly ExperienceStarsFlightData data;
    private readonly Vector2 startPoint;
    private readonly Vector2 middlePoint;
    private readonly Vector2 key1;
    private readonly Vector2 key2;
    private readonly float startTime = Clock.Now;
    private readonly float duration1;
    private readonly float duration2;

    public ExpStarData(Widget star, UIParticleTrail trail, ExperienceStarsFlightData data)
    {
        (this.star, this.trail, this.data) = (star, trail, data);

        // Flattened and left short, so the burst fills a disc and not a ring.
        var direction = Rng.OnUnitSphere.XY;
        startPoint = star.AnchoredPosition;
        middlePoint = startPoint + direction * data.FirstStageDistance;
        key1 = startPoint + direction * data.Key1;
        key2 = data.Key2.XY;
        // Drawn once and kept, because each read of these properties gives a new random value and
        // the stage would change length from frame to frame.
        duration1 = data.FirstStageDuration;
        duration2 = data.SecondStageDuration;
    }

    /// <summary>Moves the star, and says whether it has landed.</summary>
    public bool Update()
    {
        var elapsed = Clock.Now - startTime;
        if (elapsed <= duration1)
        {
            var outward = elapsed / duration1;
            Place(
                Vector2.Blend(startPoint, middlePoint, data.pathCurve1.Evaluate(outward)),
                data.starsScale1.Evaluate(outward)
            );
            return false;
        }

        // Share of the second stage that has passed: with stages of 0.5 and 1 second, 0.75 seconds
        // after the start gives 0.25.
        var homeward = (elapsed - duration1) / duration2;
        if (homeward >= 1)
        {
            Land();
            return true;
        }

        var point = Bezier.EvaluateCubic(
            middlePoint.OnScreen,
            key1.OnScreen,
            key2.OnScreen,
            Vector3.Zero,
            data.pathCurve2.Evaluate(homeward)
        );
        Place(point.XY, data.starsScale2.Evaluate(homeward));
        return false;
    }

    public void Land()
    {
        star.Active = false;
        trail.IsPlaying = false;
        trail.DisableWhenReady = true;
    }

    private void Place(Vector2 position, float scale)
    {
        // Must come before the star is moved, as the direction is taken from its old position to
        // the new one.
        trail.NormalizedVelocity = (position - star.AnchoredPosition).Normalised.OnScreen;
        trail.AnchoredPos = star.AnchoredPosition = position;
        star.LocalScale = new Vector3(scale);
    }
}
