/*
 * Keeps the robot's health, from hits and healing through to death. TakeDamage, Heal and
 * OnSupporterHealing all go through ChangeHealth, which clamps the value and refreshes the blood
 * border, and then update the health bar themselves. A hit that brings health to zero leads to
 * OnDeath, which stands the robot down, turns it into a ragdoll and reports the death to the level
 * after a delay.
 */
using System.Globalization;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Actors.Player;

public sealed partial class CharacterBehaviour
{
    private const float ImmortalHealth = 1_000_000;
    private const float HitShineSeconds = 0.32f;
    private const float HitTextHeight = 3.75f;
    private const float DeathReportDelaySeconds = 0.5f;
    private const float HealingCircleScale = 2;

    public bool FullHealth => CurrentHealth >= MaxHealth;

    /// <summary>
    /// Worked out at each read, so a changed bonus or the immortal setting moves the maximum at
    /// once, while CurrentHealth stays put until it is next set.
    /// </summary>
    public float MaxHealth =>
        PrefsSettings.GetBool(PrefsSettings.Key.Immortal)
            ? ImmortalHealth
            : Stats.Health + GeneralStatsManager.TotalBonusHealth();

    public void SetStats(CharacterStats stats)
    {
        // Must come first, because MaxHealth reads Stats.
        Stats = stats;
        CurrentHealth = MaxHealth;
        healthbarBehaviour.RedrawHealth();
    }

    public void TakeDamage(float damage)
    {
        // Health already at zero stops a second hit from running OnDeath again.
        if (CurrentHealth <= 0 || isBetweenRooms)
            return;

        // The reduction is a percentage: at 25, a hit of 40 takes off 30. The floating text below
        // still shows 40, the damage as it was passed in.
        ChangeHealth(-damage * (1 - GeneralStatsManager.TotalReduceDamagePercent() / 100));
        healthbarBehaviour.OnHealthChanged();
        MainCameraCase.Shake(fadeInTime: 0.04f, fadeOutTime: 0.04f, duration: 0.3f, gain: 1.4f);
        // The killing hit does not return here, so its shine, sound and number still play after
        // OnDeath.
        if (CurrentHealth <= 0)
            OnDeath();

        HitEffect();
        AudioController.PlaySound(Rng.Pick(AudioController.Sounds.characterHit));
        VibrationSystem.PlayVibration(HapticPreset.LightImpact);

        var place = Position + new Vector3(Rng.Range(-0.3f, 0.3f), HitTextHeight, Rng.Range(-0.1f, 0.1f));
        var text = "-" + damage.ToString("F0", CultureInfo.InvariantCulture);
        FloatingTextController.SpawnFloatingText(HitTextHash, text, place, Quaternion.Identity, 1, isCrit: false);
    }

    /// <summary>Restores that share of the health that is missing. The dead stay dead.</summary>
    public void OnSupporterHealing(float share)
    {
        if (IsDead)
            return;

        // Works on what is missing: at 40 of 100, a share of 0.5 restores 30 and leaves 70.
        ChangeHealth((MaxHealth - CurrentHealth) * share);
        healthbarBehaviour.RedrawHealth();
    }

    public void OnActiveHealingFX(float duration)
    {
        if (FullHealth || IsDead)
            return;

        healingParticle.Play();
        // Finishes a pulse still under way, so that two do not scale the circle at once. Each leg
        // of the new one takes half the duration.
        Motion.CompleteAllOf(healingCircleObj);
        Motion.Scale(healingCircleObj, HealingCircleScale, duration / 2).BackAndForth(2);
    }

    private void Heal(float amount)
    {
        if (IsDead)
            return;

        ChangeHealth(amount);
        healthbarBehaviour.OnHealthChanged();
        healingParticle.Play();
    }

    private void ChangeHealth(float change)
    {
        // At 95 of 100, healing by 20 stops at 100; a hit larger than what is left stops at 0.
        CurrentHealth = Math.Clamp(CurrentHealth + change, 0, MaxHealth);
        RefreshBloodBorder();
    }

    /// <summary>
    /// Hidden at zero as well, so the border goes when the robot dies.
    /// </summary>
    private void RefreshBloodBorder() =>
        UIController.GamePage.BloodBorder.Active = CurrentHealth > 0 && CurrentHealth / MaxHealth < lowHealthThreshold;

    private void HitEffect()
    {
        var mesh = Graphics.MeshRenderer;
        hitShineTweenCase.KillActive();
        mesh.Emission = Color.White;
        hitShineTweenCase = mesh.DOPropertyBlockColor(ColorProperty.Emission, Color.Black, HitShineSeconds);
        Graphics.PlayHitAnimation();
    }

    private void OnDeath()
    {
        healthbarBehaviour.DisableBar();
        StandDown();
        Skill?.EndEffect();
        EnemyDetector.Owner.Active = false;

        // Set before OnDied is raised, so its listeners already find the robot dead. They are told
        // at once, whereas the level hears after half a second through a call kept in
        // deathReportCase.
        IsDead = true;
        Graphics.OnDeath();
        Graphics.EnableRagdoll();
        deathReportCase = Tween.DelayedCall(DeathReportDelaySeconds, LevelController.OnPlayerDied);
        OnDied?.Invoke();
        VibrationSystem.PlayVibration(HapticPreset.MediumImpact);
    }
}
