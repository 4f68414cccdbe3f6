/*
 * Carries an enemy through a hit: health drops and the bars follow, death is handled at zero, then
 * come the knock-back, the shine, the damage number, the flinch and the event. TakeDamage drives
 * these steps in order. The shine and the number are throttled by real time and the flinch by game
 * time, so rapid hits all cost health but show only some of their effects. The fixed step lets the
 * knock-back regain its strength.
 */
using System.Globalization;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;

namespace Quenta.Rangefall.Game.Actors.Enemies;

public abstract partial class BaseEnemyBehavior
{
    public const float ANIMATOR_HIT_COOLDOWN = 0.08f;

    private const float KnockBackDistance = 0.15f;
    private const float HitTextInterval = 0.18f;
    private const float HitShineInterval = 0.11f;
    private const float HitShineSeconds = 0.32f;

    public virtual float CurrentHealth => currentHealth;

    public virtual float MaxHealth =>
        LevelController.IsTurtorialLevel ? 1 : Stats.Hp * (Tier == EnemyTier.Elite ? Stats.EliteHealthMult : 1);

    /// <summary>Whether a hit also plays one of its two hit clips.</summary>
    protected virtual bool Flinches => false;

    /// <summary>The damage of one attack, rolled anew at each call.</summary>
    public int GetCurrentDamage() =>
        LevelController.IsTurtorialLevel
            ? 1
            : Scalar.RoundToInt(Stats.Damage.Random() * (Tier == EnemyTier.Elite ? Stats.EliteDamageMult : 1));

    public virtual void TakeDamage(
        float damage,
        Vector3 projectilePosition,
        Vector3 projectileDirection,
        bool isTakeDameCrit
    )
    {
        // Ending here for a dead enemy keeps later hits from running OnDeath again, and negative
        // damage cannot heal.
        if (isDead || damage <= 0)
            return;

        // The clamp is what lets the test below compare with exactly 0: 5 health less 8 damage
        // gives 0, not -3.
        currentHealth = Math.Clamp(currentHealth - damage, 0, MaxHealth);
        BossBar?.OnHealthChanged();
        healthbarBehaviour?.OnHealthChanged();
        lastProjectilePosition = projectilePosition - projectileDirection;
        if (currentHealth == 0)
            OnDeath();

        // Pushes away from the target, not along the projectile's path. Three quick blows move the
        // enemy 0.15, 0.12 and 0.096.
        if (EnemyType is not (EnemyType.Turret or EnemyType.BossTraper))
            Position += knockBack.Take(Position - TargetPosition);
        if (!IsFixture)
            HitEffect();
        ShowHitText(damage, isTakeDameCrit);
        if (Flinches && hitAnimationTime < Clock.Now)
            HitAnimation();

        // The killing blow raises this too, since OnDeath does not end the method.
        OnTakenDamage?.Invoke();
        HasTakenDamage = IsNotKinematicEnemy && !isDead;
    }

    public void HitAnimation() => HitAnimation(Rng.Range(0, 2));

    public void HitAnimation(int animationIndex)
    {
        Animator.Fire(EnemyParameters.Hit);
        Animator.Set(EnemyParameters.HitIndex, animationIndex);
        // Read only by TakeDamage; a direct call plays the clip regardless of the cooldown.
        hitAnimationTime = Clock.Now + ANIMATOR_HIT_COOLDOWN;
    }

    public void SetMaskPercent(float percent) => MaskPercent = percent;

    protected override void OnFixedStep() => knockBack.Recover();

    protected void HitEffect()
    {
        if (!IsDue(ref lastHitShineTime, HitShineInterval))
            return;

        // A fade still running would go on writing the same colour and spoil the new flash.
        hitShineTweenCase.KillActive();
        parts.MeshRenderer.Emission = HIT_OVERLAY_COLOR;
        hitShineTweenCase = parts.MeshRenderer.DOPropertyBlockColor(
            ColorProperty.Emission,
            Color.Black,
            HitShineSeconds
        );
    }

    /// <summary>
    /// Stores the time only when it grants the call, so refused calls do not prolong the wait. With
    /// an interval of 0.18 and a call granted at 10.0, one at 10.1 is refused and one at 10.2 is
    /// granted.
    /// </summary>
    private static bool IsDue(ref float lastTime, float interval)
    {
        if (Clock.RealNow < lastTime + interval)
            return false;

        lastTime = Clock.RealNow;
        return true;
    }

    private void ShowHitText(float damage, bool isCritical)
    {
        if (!IsDue(ref lastFlotingTextTime, HitTextInterval))
            return;

        var scatter = new Vector3(Rng.Range(-0.3f, 0.3f), Stats.HitTextOffsetY, Rng.Range(-0.1f, 0.1f));
        FloatingTextController.SpawnFloatingText(
            "Hit",
            "-" + damage.ToString("F0", CultureInfo.InvariantCulture),
            Position + Owner.Forward * Stats.HitTextOffsetForward + scatter,
            Quaternion.Identity,
            1,
            isCritical
        );
    }
}
