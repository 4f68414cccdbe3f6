/*
 * Adds a filling circle and a pulsing glow to the shared explosive enemy's charge. Attack starts
 * both, and the base class's OnDeath stops them. Damage is dealt only from the base animation
 * callback, so a spider shot down early shows its blast but hurts nobody.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Enemies.Explosives;

/// <summary>Scuttles up to the robot, pulses with light, and explodes.</summary>
public sealed class SpiderEnemyBehavior() : ExplosiveEnemyBehavior("Spider Bom Explosion")
{
    /// <summary>Fills <see cref="ExplosiveEnemyBehavior.explosionCircle"/> as the charge builds.</summary>
    public required SceneObject prepareCircle;

    /// <summary>The part that glows.</summary>
    public required MeshView spiderMesh;
    public required float fadeDuration;
    public required float scaleDuration;

    public override void Attack()
    {
        base.Attack();
        AudioController.PlaySound(AudioController.Sounds.landMine);
        prepareCircle.LocalScale = ClosedCircle;
        Motion.Scale(prepareCircle, Vector3.One, scaleDuration).BelongingTo(this);
        // One pulse lasts twice fadeDuration, so 0.2 gives a pulse every 0.4 seconds, until the
        // base class's OnDeath kills the loop.
        Motion.Sequence().Then(GlowTo(1)).Then(GlowTo(0)).Looping().BelongingTo(this);
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        ShowBlast();
        // The spider disappears at once however it dies, and leaves no body behind.
        Owner.Active = false;
    }

    private Motion GlowTo(float intensity) =>
        Motion.To(spiderMesh, RendererTweenCases.PropertyOf(FloatProperty.Glow), intensity, fadeDuration);
}
