/*
 * Holds the robot's target and turns the robot towards it. OnCloseEnemyChanged takes up or drops
 * the target, and with it the camera's target and the ring; FaceTarget then eases an aim point
 * after the enemy. ClosestEnemyBehaviour is the shared state: while it is null there is no target,
 * and the movement code uses its ordinary settings and steers the facing itself.
 */
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Player;

public sealed partial class CharacterBehaviour
{
    private const float FirstAimAhead = 5;
    private const float RingPopScale = 1.4f;
    private const float RingPopSeconds = 0.2f;

    public bool IsCloseEnemyFound => ClosestEnemyBehaviour is not null;

    public void OnCloseEnemyChanged(BaseEnemyBehavior? enemy)
    {
        // A mine trap leaves the present target as it is. While the robot is inactive even a null
        // is ignored, so the old target stays.
        if (!IsActive || enemy is { EnemyType: EnemyType.MineTrap })
            return;

        if (enemy is null)
            ForgetTarget();
        else
            Target(enemy);
    }

    public void TryAddClosestEnemy(BaseEnemyBehavior enemy) => EnemyDetector.TryAddClosestEnemy(enemy);

    /// <summary>Marks the target as in the line of fire, and faces it squarely for the shot.</summary>
    public void SetTargetActive()
    {
        if (ClosestEnemyBehaviour is not { } enemy)
            return;

        targetRingRenderer.Tint = enemy.Tier == EnemyTier.Elite ? targetRingSpecialColor : targetRingActiveColor;
        Face(enemy.Position);
    }

    public void SetTargetUnreachable() => targetRingRenderer.Tint = targetRingDisabledColor;

    public void OnGunShooted() => Graphics.OnShoot();

    public void ActiveSkill()
    {
        if (Weapon is not null && !IsDead)
            Skill?.ActiveDamageSkill(Weapon, ClosestEnemyBehaviour);
    }

    private void Target(BaseEnemyBehavior enemy)
    {
        // Tested before the new target is stored, since storing it makes IsCloseEnemyFound true.
        // Only a first target puts the aim point ahead of the robot; on a switch FaceTarget
        // carries on from where the point was.
        if (!IsCloseEnemyFound)
            playerTarget.Position = Position + Owner.Forward * FirstAimAhead;

        ClosestEnemyBehaviour = enemy;
        CameraController.SetEnemyTarget(enemy);

        var size = enemy.Stats.TargetRingSize;
        // A tween still running from the last target would drive the same scale as the new one.
        ringTweenCase.KillActive();
        targetRing.SetParent(enemy.Owner);
        targetRing.Active = true;
        targetRing.Rotation = Quaternion.Identity;
        targetRing.LocalPosition = Vector3.Zero;
        // Starts oversized and shrinks to fit: a ring of size 2 starts at 2.8.
        targetRing.LocalScale = new Vector3(size * RingPopScale);
        ringTweenCase = targetRing.DOScale(size, RingPopSeconds).SetEasing(Ease.Type.BackIn);

        SetTargetActive();
    }

    private void ForgetTarget()
    {
        ClosestEnemyBehaviour = null;
        CameraController.SetEnemyTarget(null);
        targetRing.Active = false;
        targetRing.SetParent(null);
    }

    private void FaceTarget()
    {
        if (ClosestEnemyBehaviour is not { } enemy)
            return;

        // A share of the remaining gap: at a delta of 0.02 and a rotation speed of 10, a fifth of
        // it is closed.
        var share = Clock.Delta * MovementSettings.RotationSpeed;
        playerTarget.Position = Vector3.Blend(playerTarget.Position, enemy.Position.SetY(Position.Y), share);
        Face(playerTarget.Position);
    }

    /// <summary>
    /// The point is brought to the robot's own height, so it turns without tilting.
    /// </summary>
    private void Face(Vector3 point) => Owner.LookAt(point.SetY(Position.Y));
}
