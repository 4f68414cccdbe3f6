/*
 * Makes factories for the trapper and bomber bosses: a call to the returned function builds a
 * fresh boss from the model and tuning it captured. Both go through Builder for the shared body
 * and its blocking shapes, then BodyOf for the references and effects the behaviour needs, and end
 * in Finish with a behaviour and a state machine. BodyOf also hides the graphics, so it is more
 * than a lookup.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Bosses.Bomber;
using Quenta.Rangefall.Game.Actors.Bosses.Trapper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Builds the bosses that drop in, kick and lob bombs.</summary>
public static class WalkingBossTemplates
{
    private const float LandingRadius = 3;

    public static Func<SceneObject> Trapper(EnemyModel model, WalkingBossTuning tuning, DuoInt volley) =>
        () =>
        {
            var boss = Builder(model);
            // The initialiser runs in written order, so BodyOf has already hidden the graphics
            // when Rage is hung on them. Rage is set to play when enabled.
            return boss.Finish(
                new BossTraperBehaviour
                {
                    parts = boss.Parts,
                    body = BodyOf(boss, tuning),
                    tuning = tuning,
                    bombPrefab = BossBombs.Trap,
                    shotsPerAttempt = volley,
                    angerParticle = boss
                        .View.Owner.AddParticles("Rage", BossEffects.Rage, playsWhenEnabled: true)
                        .Owner,
                },
                new BossTrapStateMachine()
            );
        };

    public static Func<SceneObject> Bomber(EnemyModel model, WalkingBossTuning tuning, int volley) =>
        () =>
        {
            var boss = Builder(model);
            var fuse = boss["Fuse"].AddParticles("Sparks", BossEffects.BurningFuse, playsWhenEnabled: true);
            // The sparks start by themselves when enabled, so they have to be stopped by hand once
            // the boss is a wreck.
            boss.Wrecked += () => fuse.Stop();
            return boss.Finish(
                new BossBomberBehaviour
                {
                    parts = boss.Parts,
                    body = BodyOf(boss, tuning),
                    tuning = tuning,
                    bombPrefab = BossBombs.Bomb,
                    shotsPerAttempt = volley,
                },
                new BossStateMachine()
            );
        };

    /// <summary>Where the body lies once it has toppled onto its right side, as circles along it, legs first.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Fallen =
    [
        (new(-0.2f, 0, 0.1f), 1.1f),
        (new(1.6f, 0, 0.1f), 1.3f),
        (new(3.4f, 0, 0.1f), 1.2f),
    ];

    private static EnemyBuilder Builder(EnemyModel model)
    {
        // The wreck is timed by the fall clip's own length, so the two stay in step if that length
        // changes.
        var boss = new EnemyBuilder(model)
        {
            HasHealthBar = false,
            WreckAfter = BipedClips.FallSeconds,
            WreckTint = ActorPalette.Scorched,
        };
        // The circles overlap, leaving no gap to slip through: centres are 1.8 apart, while
        // neighbouring radii add up to at least 2.4. Together they cover x from -1.3 to 4.6.
        foreach (var (centre, radius) in Fallen)
            boss.Block(centre, radius);
        boss.BlockWhileStanding();

        return boss;
    }

    private static WalkingBossBody BodyOf(EnemyBuilder boss, WalkingBossTuning tuning)
    {
        var graphics = boss.View.Owner;
        AddMark(graphics, BipedClips.LandingMark, LandingRadius);
        // The mark is a child of the graphics and grows with their scale, so the distance is
        // divided by it first. At a scale of 1.5, a kick distance of 6 gives a radius of 4, which
        // shows as 6. The landing mark is left to grow with the boss.
        AddMark(graphics, BipedClips.KickMark, tuning.kickDistance / graphics.LocalScale.X);

        // Its room stands ready, and in view, before the boss is told to hide.
        graphics.Active = false;
        return new WalkingBossBody
        {
            graphicsObject = graphics,
            leftFootTransform = boss["FootL"],
            rightFootTransform = boss["FootR"],
            backTransform = boss["Back"],
            weaponHolderTransform = boss["Mount"],
            weaponTransform = boss["Launcher"],
            shootPointTransform = boss["Muzzle"],
            shootParticleSystem = boss.Flash("Muzzle", BossEffects.MortarShot),
            deathParticle = graphics.AddParticles("Demise", BossEffects.Demise),
            yBombMovementCurve = BossBombs.Arc,
        };
    }

    private static void AddMark(SceneObject graphics, string name, float radius)
    {
        var mark = graphics.AddChild(name);
        DangerSigns.Circle(mark, radius, out _);
        // No size at first, so the sign stays unseen until something scales it up.
        mark.LocalScale = Vector3.Zero;
    }
}
