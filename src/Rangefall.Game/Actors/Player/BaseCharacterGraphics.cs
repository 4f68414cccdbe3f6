using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>A robot's model: its mesh, its clips, the places where it holds a gun, and how it handles.</summary>
public abstract class BaseCharacterGraphics : Component
{
    private const float RagdollForce = 700;
    private const float RagdollRadius = 100;
    private const float GruntDepth = 0.1f;
    private const float GruntDownSeconds = 0.1f;
    private const float GruntUpSeconds = 0.15f;
    private const float UpgradeParticleHeight = 0.5f;
    private const float UpgradeParticleScale = 5;

    private static readonly int ShotHash = Animator.Hash("Shot");
    private static readonly int HitHash = Animator.Hash("Hit");
    private static readonly int JumpHash = Animator.Hash("Jump");
    private static readonly int GruntHash = Animator.Hash("Grunt");
    private static readonly int InMenuHash = Animator.Hash("InMenu");
    private static readonly int UpgradeParticleHash = ParticlesController.GetHash("Upgrade");

    public required Animator characterAnimator;

    /// <summary>Carries the fighting holders and the hands' targets. No clip may move it.</summary>
    public required SceneObject weaponsTransform;
    public required GunHolder pistolHolder;
    public required GunHolder smgHolder;
    public required GunHolder sniperRifleHolder;
    public required GunHolder shotgunHolder;
    public BaseSkillBehavior? baseSkillBehavior;

    private readonly RagdollBehavior ragdoll = new();
    private int shootingLayerIndex;
    private float weaponsHeight;
    private TweenCase? gruntTweenCase;
    private Mesh? ownHead;

    public required MeshView MeshRenderer { get; init; }
    public required MovementSettings MovementSettings { get; set; }
    public required MovementSettings MovementAimingSettings { get; set; }
    public required TwoBoneIk LeftHandRig { get; init; }
    public required TwoBoneIk RightHandRig { get; init; }
    public Vector3 LeftHandExtraRotation { get; init; }
    public Vector3 RightHandExtraRotation { get; init; }

    /// <summary>The whole model again for each head item, which it wears in place of its own head.</summary>
    public IReadOnlyDictionary<GearName, Mesh> Headgear { get; init; } = new Dictionary<GearName, Mesh>();

    /// <summary>The head item that it shows; none while it shows its own head.</summary>
    public GearName? WornOnHead { get; private set; }

    /// <summary>It stands as in the menus, not ready to fight.</summary>
    public bool IsPosing => characterAnimator.IsSet(InMenuHash);

    public SceneObject pistol_HolderTransform => InUse(pistolHolder);
    public SceneObject smg_HolderTransform => InUse(smgHolder);
    public SceneObject srHolderTransform => InUse(sniperRifleHolder);
    public SceneObject shotgun_HolderTransform => InUse(shotgunHolder);

    protected CharacterBehaviour Robot { get; private set; } = null!;

    public virtual void Initialise(CharacterBehaviour owner)
    {
        Robot = owner;
        ragdoll.Initialise(Owner);
        characterAnimator.Owner.Get<CharacterAnimationHandler>().Initialise(owner);
        shootingLayerIndex = characterAnimator.LayerNamed("Shooting");
        weaponsHeight = weaponsTransform.LocalPosition.Y;
    }

    public abstract void OnMovingStarted();

    public abstract void OnMovingStoped();

    public abstract void OnMoving(float speedPercent, Vector3 direction, bool isTargetFound);

    public virtual void OnDeath() { }

    public virtual void CustomFixedUpdate() { }

    public virtual void Unload() { }

    public virtual void Reload() { }

    public virtual void Disable() { }

    public virtual void Activate() { }

    /// <summary>Puts the item on its head, or with none, or one it has no model for, its own head back.</summary>
    public void WearOnHead(GearName? item)
    {
        ownHead ??= MeshRenderer.Mesh;
        var helmed = item is { } name ? Headgear.GetValueOrDefault(name) : null;
        WornOnHead = helmed is null ? null : item;
        MeshRenderer.Mesh = helmed ?? ownHead;
    }

    public void SetShootingAnimation(Clip clip) => characterAnimator.ReplaceClip(ShotHash, clip);

    public void OnShoot() => characterAnimator.Play(ShotHash, shootingLayerIndex);

    public void PlayHitAnimation() => characterAnimator.Fire(HitHash);

    /// <summary>Jumps into the pose of the menus, in which the clips move the arms and the gun goes with the hand.</summary>
    public void Jump()
    {
        characterAnimator.Fire(JumpHash);
        characterAnimator.Set(InMenuHash, true);
        characterAnimator.IkWeight = 0;
    }

    /// <summary>Levels the gun, with both hands on it.</summary>
    public void TakeFightingStance()
    {
        characterAnimator.Set(InMenuHash, false);
        characterAnimator.IkWeight = 1;
    }

    /// <summary>Sags under the weight of a new gun.</summary>
    public void Grunt()
    {
        characterAnimator.Fire(GruntHash);
        gruntTweenCase.KillActive();
        gruntTweenCase = weaponsTransform
            .DOLocalMoveY(weaponsHeight - GruntDepth, GruntDownSeconds)
            .SetEasing(Ease.Type.SineOut)
            .OnComplete(() => gruntTweenCase = weaponsTransform.DOLocalMoveY(weaponsHeight, GruntUpSeconds));
    }

    public void PlayBounceAnimation() => UpgradeFlourish.Bounce(Owner);

    public void PlayUpgradeParticle() =>
        UpgradeFlourish.Sparkle(UpgradeParticleHash, Position.AddToY(UpgradeParticleHeight), UpgradeParticleScale);

    public void EnableRagdoll()
    {
        SetWhole(false);
        ragdoll.ActivateWithForce(Position + Owner.Forward, RagdollForce, RagdollRadius);
    }

    public void DisableRagdoll()
    {
        // Putting the limbs of a whole robot back to rest would make it twitch.
        if (!characterAnimator.Enabled)
        {
            ragdoll.Disable();
            ragdoll.Reset();
        }

        SetWhole(true);
    }

    private void SetWhole(bool isWhole)
    {
        characterAnimator.Enabled = isWhole;
        Robot.Weapon?.Owner.Active = isWhole;
    }

    private SceneObject InUse(GunHolder holder) => IsPosing ? holder.Menu : holder.InGame;
}
