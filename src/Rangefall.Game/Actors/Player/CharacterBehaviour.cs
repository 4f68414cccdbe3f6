using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Supports;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>
/// The robot that the player steers. There is one for the whole run: it is dressed as the selected robot, and the
/// level flow places, activates and disables it room by room. The component is enabled only while it is active.
/// </summary>
public sealed partial class CharacterBehaviour : Component, IEnemyDetector, IHealth, INavMeshAgent, IContactListener
{
    private const float DetectorHeight = 1;

    private static readonly Vector3 TargetRingParking = new(0, 0, -999);

    public required NavAgent agent;
    public required HealthbarBehaviour healthbarBehaviour;
    public required AimRingBehavior aimRingBehavior;

    private TweenCase? walkOutTweenCase;

    /// <summary>From the exit until the next room. A death here would carry an empty health bar into that room.</summary>
    private bool isBetweenRooms;

    /// <summary>None until the robot has been spawned.</summary>
    public static CharacterBehaviour? Current { get; private set; }
    public static SceneObject Transform => LevelController.Player.Owner;

    /// <summary>While set, the robot's bullets do no damage.</summary>
    public static bool NoDamage { get; set; }

    public required EnemyDetector EnemyDetector { get; init; }
    public VirtualCameraCase MainCameraCase { get; private set; } = null!;
    public bool IsActive { get; private set; }
    public bool IsMovementActive { get; private set; }

    /// <summary>Seconds of this play, counted from the first step.</summary>
    public float PlayTime { get; private set; }
    public bool IsCounting { get; set; }

    /// <summary>Its root shows a white mesh, of radius 1, that takes the three colours as its tint.</summary>
    public required Template targetRingPrefab;
    public Color targetRingActiveColor;
    public Color targetRingDisabledColor;
    public Color targetRingSpecialColor;

    /// <summary>The point that the robot faces. It trails the enemy, so that a change of target is a turn and no jump.</summary>
    private SceneObject playerTarget = null!;
    private SceneObject targetRing = null!;
    private MeshView targetRingRenderer = null!;
    private TweenCase? ringTweenCase;

    public BaseEnemyBehavior? ClosestEnemyBehaviour { get; private set; }

    private static readonly int HitTextHash = FloatingTextController.GetHash("PlayerHit");

    public required ParticleEmitter healingParticle;

    /// <summary>It rests at scale 0.</summary>
    public required SceneObject healingCircleObj;

    /// <summary>The share of the health below which the screen's border turns red.</summary>
    public float lowHealthThreshold;

    private TweenCase? hitShineTweenCase;
    private TweenCase? deathReportCase;

    public static event SimpleCallback? OnDied;

    public static bool IsDead { get; private set; }

    public CharacterStats Stats { get; private set; } = new();
    public float CurrentHealth { get; private set; }

    private readonly WaningPush push = new(PushDistance);
    private bool isMoving;
    private float speed;

    /// <summary>Along the robot's facing, even while it strafes.</summary>
    public Vector3 MovementVelocity { get; private set; }

    /// <summary>Where a new drone appears.</summary>
    public required SceneObject supportHolder;

    /// <summary>Set by the menu when the robot is first turned on its pedestal.</summary>
    public SwipeObject? swipeObject;

    private BaseCharacterGraphics? graphics;
    private Template? graphicsPrefab;
    private Template? gunPrefabGraphics;

    public BaseGunBehavior? Weapon { get; private set; }
    public BaseSupportBehavior? Support { get; private set; }

    /// <summary>The stats must have been set, as the health starts full.</summary>
    public void Initialise()
    {
        ResetCounting();
        Current = this;
        IsActive = Enabled = false;
        playerTarget = World.Add(new SceneObject("[TARGET]") { Position = Position });
        MainCameraCase = CameraController.GetCamera(CameraType.Main);
        EnemyDetector.Initialise(this);
        GearController.OnNewGearSelected -= WearHeadgear;
        GearController.OnNewGearSelected += WearHeadgear;

        CurrentHealth = MaxHealth;
        IsDead = false;
        var barOffset = CharactersController.SelectedCharacter.GetCurrentStage().HealthBarOffset;
        healthbarBehaviour.Initialise(Owner, this, showAlways: true, barOffset, isCharacter: true);

        aimRingBehavior.Init(Owner);
        aimRingBehavior.Hide();
        targetRing = targetRingPrefab.Spawn(TargetRingParking, Quaternion.Identity);
        targetRingRenderer = targetRing.Get<MeshView>();
    }

    public void SetPosition(Vector3 position)
    {
        const float AimAhead = 10;
        playerTarget.Position = position.AddToZ(AimAhead);
        Owner.Rotation = Quaternion.Identity;

        // An agent would take a written position for a walk, and stop it at the first wall.
        if (agent.IsLive)
            agent.Warp(position);
        else
            Position = position;
    }

    public void Reload(bool resetHealth, bool reloadGraphics)
    {
        if (resetHealth)
        {
            Skill?.EndEffect();
            CurrentHealth = MaxHealth;
            RefreshBloodBorder();
        }

        // A death just before the level was left must not be reported to the next one.
        deathReportCase.KillActive();
        IsDead = isBetweenRooms = false;
        healthbarBehaviour.EnableBar();
        healthbarBehaviour.RedrawHealth();
        if (!reloadGraphics)
            return;

        EnemyDetector.Reload();
        EnemyDetector.Owner.Active = false;
        Graphics.DisableRagdoll();
        Graphics.Reload();
        Weapon?.Reload();
        Owner.Active = true;
    }

    public void Activate(bool check)
    {
        if (check && IsActive)
            return;

        IsActive = Enabled = true;
        EnemyDetector.Owner.Active = true;
        aimRingBehavior.Show();
        Graphics.Activate();
        NavMeshController.InvokeOrSubscribe(this);
    }

    public void OnNavMeshUpdated()
    {
        if (agent.IsOnMap)
            ActivateAgent();
    }

    public void ActivateAgent() => (agent.Enabled, agent.IsStopped) = (true, false);

    public void DisableAgent() => agent.Enabled = false;

    public void ActivateMovement()
    {
        IsMovementActive = true;
        aimRingBehavior.Show();
    }

    public void UpdateDetector() => EnemyDetector.SetHeight(DetectorHeight);

    /// <summary>Has the enemies that are in range already reported again.</summary>
    public void ResetDetector()
    {
        var radius = EnemyDetector.DetectorRadius;
        EnemyDetector.SetRadius(0);
        Tween.NextFrame(() => EnemyDetector.SetRadius(radius), 2, updateMethod: UpdateMethod.FixedUpdate);
    }

    public void ResetCounting() => (IsCounting, PlayTime) = (false, 0);

    /// <summary>A boost does not last into the next level.</summary>
    public void OnLevelLoaded()
    {
        Skill?.EndEffect();
        Weapon?.OnLevelLoaded();
    }

    public void Disable()
    {
        walkOutTweenCase.KillActive();
        if (!IsActive)
            return;

        StandDown();
        DisableAgent();
        Graphics.Disable();
    }

    /// <summary>Walks out through the exit, whatever the player does.</summary>
    public void MoveForwardAndDisable(float duration)
    {
        isBetweenRooms = true;
        DisableAgent();
        var destination = Position + Vector3.Forward * MovementSettings.MoveSpeed * duration;
        walkOutTweenCase.KillActive();
        walkOutTweenCase = Owner.DOMove(destination, duration).OnComplete(Disable);
    }

    /// <summary>Cuts the walk out short, if it is still going on.</summary>
    public void FinishWalkingOut()
    {
        if (walkOutTweenCase.KillActive())
            Disable();
    }

    public void Unload()
    {
        Graphics.Unload();
        playerTarget.Destroy();
        aimRingBehavior.OnPlayerDestroyed();
        healthbarBehaviour.Destroy();
    }

    protected override void OnFrame()
    {
        if (IsCounting)
            PlayTime += Clock.Delta;

        Weapon?.UpdateHandRig();
        if (!IsActive)
            return;

        Steer();
        FaceTarget();
        targetRing.Rotation = Quaternion.Identity;
        healthbarBehaviour.FollowUpdate();
        aimRingBehavior.UpdatePosition();
    }

    protected override void OnFixedStep()
    {
        if (!IsActive)
            return;

        push.Recover();
        Graphics.CustomFixedUpdate();
        Weapon?.GunUpdate();
    }

    protected override void OnDestroyed()
    {
        GearController.OnNewGearSelected -= WearHeadgear;
        aimRingBehavior.OnPlayerDestroyed();
    }

    /// <summary>What dying and being disabled have in common.</summary>
    private void StandDown()
    {
        ForgetTarget();
        StopMoving();
        IsActive = Enabled = false;
        aimRingBehavior.Hide();
        Skill?.RecallShots();
    }
}
