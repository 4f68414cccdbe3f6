/*
 * Relays animation events to the enemy whose clips raise them. An event arrives either as a name,
 * which OnAnimationEvent parses, or through one of the methods without parameters; both ways lead
 * through OnCallbackInvoked to the enemy's OnAnimatorCallback. BaseEnemyBehavior hands itself over
 * in OnCreated, and an event that comes before that is dropped.
 */
using Quenta.Rangefall.Engine.Animation;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>The events that an enemy's clips raise. Every attack hangs on them.</summary>
public enum EnemyCallbackType
{
    /// <summary>
    /// The member names are part of the contract with the clips: after a rename, an event that
    /// still carries the old name no longer parses.
    /// </summary>
    Hit = 0,
    HitFinish = 1,
    BossLeftStep = 2,
    BossRightStep = 3,
    BossDeathFall = 4,
    BossEnterFall = 5,
    BossKick = 6,
    BossEnterFallFinished = 7,
    ReloadFinished = 8,
    LeftHit = 9,
    RightHit = 10,
    SpiderDie = 11,
}

/// <summary>Sits beside an enemy's animator and hands the clips' events to the enemy.</summary>
public sealed class EnemyAnimationCallback : Component, IAnimationListener
{
    private BaseEnemyBehavior? enemy;

    public void Initialise(BaseEnemyBehavior owner) => enemy = owner;

    public void OnCallbackInvoked(EnemyCallbackType type) => enemy?.OnAnimatorCallback(type);

    public void OnAnimationEvent(string name)
    {
        // The text has to match a member in the same case: LeftHit gets through, while leftHit or
        // OnLeftHitCallback is ignored without an error.
        if (Enum.TryParse(name, out EnemyCallbackType type))
            OnCallbackInvoked(type);
    }

    public void OnHitCallback() => OnCallbackInvoked(EnemyCallbackType.Hit);

    public void OnLeftHitCallback() => OnCallbackInvoked(EnemyCallbackType.LeftHit);

    public void OnRightHitCallback() => OnCallbackInvoked(EnemyCallbackType.RightHit);

    public void OnHitFinishCallback() => OnCallbackInvoked(EnemyCallbackType.HitFinish);

    public void OnBossLeftStepCallback() => OnCallbackInvoked(EnemyCallbackType.BossLeftStep);

    public void OnBossRightStepCallback() => OnCallbackInvoked(EnemyCallbackType.BossRightStep);

    public void OnBossDeathFallCallback() => OnCallbackInvoked(EnemyCallbackType.BossDeathFall);

    public void OnBossEnterFallCallback() => OnCallbackInvoked(EnemyCallbackType.BossEnterFall);

    public void OnBossKickCallback() => OnCallbackInvoked(EnemyCallbackType.BossKick);

    public void OnBossEnterFallFinishedCallback() => OnCallbackInvoked(EnemyCallbackType.BossEnterFallFinished);

    public void OnReloadFinishedCallback() => OnCallbackInvoked(EnemyCallbackType.ReloadFinished);
}
