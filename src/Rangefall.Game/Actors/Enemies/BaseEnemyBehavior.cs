using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Bosses;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.StateMachines;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Indicators;

namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>
/// What every enemy and boss has in common. It stands in its room as if dead until <see cref="Initialise"/>; from then
/// on the state machine on the same object decides what it does, and its clips decide when its attacks land.
/// </summary>
public abstract partial class BaseEnemyBehavior : Component, IHealth, INavMeshAgent
{
    public required EnemyParts parts;

    /// <summary>None for a boss, which has the in-game page's bar, and for a mine.</summary>
    public HealthbarBehaviour? healthbarBehaviour;
    public List<WeaponRigBehavior> weapons = [];
    public SceneObject? rightHandBone;
    public SceneObject? leftHandBone;
    public bool isShowNavigationIndicator = true;

    protected bool isDead = true;
    protected float visionRange;

    private readonly OffScreenArrow navigationIndicator = new(NavigationIndicatorType.Enemy);
    private EnemyData? enemyData;
    private bool isMachineRunning;

    public delegate void OnEnemyDiedDelegate(BaseEnemyBehavior enemy);

    public static event OnEnemyDiedDelegate? OnDiedEvent;
    public event SimpleCallback? OnAttackFinished;
    public event SimpleCallback? OnReloadFinished;
    public event SimpleBoolCallback? OnStunned;

    public EnemyType EnemyType { get; set; }
    public EnemyTier Tier { get; set; }
    public EnemyData Data => enemyData ?? throw new InvalidOperationException($"'{Owner.Path}' has no enemy data yet.");
    public EnemyStats Stats => Data.stats;
    public SceneObject AimingPoint => parts.AimingPoint;
    public Animator Animator => parts.Animator;
    public IStateMachine StateMachine => field ??= Owner.Get<IStateMachine>();

    public bool IsDead => isDead;
    public bool IsStuned { get; private set; }
    public bool IsAttacking { get; set; }
    public bool CanPursue { get; set; }

    /// <summary>Whether the room's exit stays shut for this enemy.</summary>
    public virtual bool HoldsExit => !isDead;

    protected static CharacterBehaviour characterBehaviour => LevelController.Player;

    /// <summary>The in-game page's bar, if this enemy is a boss.</summary>
    protected BossHealthBarBehaviour? BossBar =>
        enemyData is { isBoss: true } ? UIController.GamePage.BossHealthBarBehaviour : null;

    private static readonly Color HIT_OVERLAY_COLOR = new(0.6f, 0.6f, 0.6f);

    protected float currentHealth;

    private readonly WaningPush knockBack = new(KnockBackDistance);

    /// <summary>The game time until which another flinch would cut the last one short.</summary>
    private float hitAnimationTime;
    private float lastFlotingTextTime = float.NegativeInfinity;
    private float lastHitShineTime = float.NegativeInfinity;
    private Vector3 lastProjectilePosition;
    private TweenCase? hitShineTweenCase;

    public event SimpleCallback? OnTakenDamage;

    public bool HasTakenDamage { get; private set; }
    public float MaskPercent { get; private set; }

    public float deathExplosionForce = 7000;
    public float deathExplosionRadius = 100;

    protected TweenCase? ragdollCase;

    private readonly RagdollBehavior ragdoll = new();

    // Not the same as being dead, which an enemy also is before its fight.
    private bool hasFallen;

    private static readonly DuoInt RegularPiles = new(3, 5);
    private static readonly DuoInt ElitePiles = new(7, 10);

    private readonly List<DropData> dropData = [];

    private readonly List<TweenCase> pendingCases = [];
    private readonly List<Pool> ownPools = [];

    public Vector3[] PatrollingPoints { get; private set; } = [];
    public float RunningSpeed { get; private set; }
    public bool IsWalking { get; set; }
    public bool CanMove { get; set; }

    private static readonly int SightMask = Layers.MaskOf(
        PhysicsHelper.LAYER_PLAYER,
        PhysicsHelper.LAYER_GROUND,
        PhysicsHelper.LAYER_OBSTACLE
    );

    private SceneObject? target;

    public void SetEnemyData(EnemyData data, bool isElite)
    {
        parts.EliteCase.Validate();
        if (isElite)
        {
            Tier = EnemyTier.Elite;
            parts.EliteCase.SetElite();
        }
        else if (Tier != EnemyTier.Boss)
        {
            Tier = EnemyTier.Regular;
            parts.EliteCase.SetRegular();
        }

        enemyData = data;
        visionRange = data.stats.VisionRange;
    }

    /// <summary>Brings the enemy to life. A room may do that more than once, so it first undoes the last time.</summary>
    public virtual void Initialise()
    {
        StopMachine();
        StopListeningToLevel();
        if (hasFallen)
            Reassemble();

        SetTarget(characterBehaviour.Owner);
        knockBack.Reset();
        Owner.LocalScale = Vector3.One;
        Animator.Owner.Active = true;
        currentHealth = MaxHealth;
        ShowHealthBar();

        isDead = false;
        HasTakenDamage = false;
        parts.BaseHitCollider.IsTrigger = true;
        parts.BaseHitCollider.Enabled = true;
        NavMeshController.InvokeOrSubscribe(this);
        LevelController.OnPlayerDiedEvent += OnRoomDone;
        LevelController.OnPlayerExitLevelEvent += OnRoomDone;

        isMachineRunning = true;
        StateMachine.StartMachine();
        SetWeaponRigsEnabled(true);
    }

    public abstract void Attack();

    public abstract void OnAnimatorCallback(EnemyCallbackType enemyCallbackType);

    public void InvokeOnAttackFinished() => OnAttackFinished?.Invoke();

    public void InvokeOnReloadFinished() => OnReloadFinished?.Invoke();

    public void Stun(float duration)
    {
        SetStunned(true);
        Later(duration, () => SetStunned(false));
    }

    /// <summary>The robot has died or left the room.</summary>
    public virtual void OnRoomDone()
    {
        StopListeningToLevel();
        ragdollCase.KillActive();
    }

    /// <summary>The room is being taken down: nothing that the enemy has started may outlive it.</summary>
    public virtual void Unload()
    {
        StopMachine();
        StopMoving();
        OnRoomDone();
        ClearLeftovers();
        navigationIndicator.Hide();
        BossBar?.Destroy();
        healthbarBehaviour?.Destroy();
    }

    protected override void OnCreated()
    {
        ragdoll.Initialise(Owner);
        parts.AnimationCallback.Initialise(this);
        NavMeshAgent.Enabled = false;
        RunningSpeed = NavMeshAgent.Speed;
        parts.BaseHitCollider.Enabled = true;
        foreach (var weapon in weapons)
            weapon.Initialise(this);
    }

    protected override void OnLateFrame()
    {
        if (isDead)
            return;

        // Only now has the agent moved the enemy, so a bar placed any earlier would trail behind it.
        healthbarBehaviour?.FollowUpdate();
        if (isShowNavigationIndicator)
            navigationIndicator.PointAt(Position);
    }

    protected override void OnDestroyed()
    {
        StopListeningToLevel();
        ClearLeftovers();
    }

    protected void StopMachine()
    {
        if (!isMachineRunning)
            return;

        isMachineRunning = false;
        StateMachine.StopMachine();
    }

    private void ShowHealthBar()
    {
        if (BossBar is { } bossBar)
        {
            bossBar.Initialise(this, true, -1, Data);
            return;
        }

        var isElite = Tier == EnemyTier.Elite;
        healthbarBehaviour?.Initialise(
            Owner,
            this,
            true,
            healthbarBehaviour.healthbarOffset,
            EnemyStats.Level,
            isElite,
            false
        );
    }

    private void SetStunned(bool isStunned)
    {
        IsStuned = isStunned;
        OnStunned?.Invoke(isStunned);
    }

    private void SetWeaponRigsEnabled(bool areEnabled)
    {
        foreach (var weapon in weapons)
            weapon.Enabled = areEnabled;
    }

    private void StopListeningToLevel()
    {
        LevelController.OnPlayerDiedEvent -= OnRoomDone;
        LevelController.OnPlayerExitLevelEvent -= OnRoomDone;
    }
}
