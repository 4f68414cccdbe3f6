using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Game.Actors.Bosses.Bomber;
using Quenta.Rangefall.Game.Actors.Bosses.Trapper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Builds the bosses that drop in, kick and lob bombs.</summary>
public static class WalkingBossTemplates
{
    private const float LandingRadius = 3;

    public static Func<SceneObject> Trapper(EnemyModel model, WalkingBossTuning tuning, DuoInt volley) =>
        () =>
        {
            var boss = Builder(model);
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
            boss["Fuse"].AddParticles("Sparks", BossEffects.BurningFuse, playsWhenEnabled: true);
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

    private static EnemyBuilder Builder(EnemyModel model) => new(model) { HasHealthBar = false, LeavesWreck = false };

    private static WalkingBossBody BodyOf(EnemyBuilder boss, WalkingBossTuning tuning)
    {
        var graphics = boss.View.Owner;
        AddMark(graphics, BipedClips.LandingMark, LandingRadius);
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
        mark.LocalScale = Vector3.Zero;
    }
}
