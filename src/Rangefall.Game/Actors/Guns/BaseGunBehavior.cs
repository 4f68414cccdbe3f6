using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Pooling;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Actors.Guns;

/// <summary>A gun in the robot's hands: its stage's figures, its pool of bullets and the points it is held by.</summary>
public abstract partial class BaseGunBehavior : Component
{
    private const int StartingBullets = 5;

    private static readonly int PARTICLE_UPGRADE = ParticlesController.GetHash("Gun Upgrade");

    // Set by the gun's template.
    public Clip characterShootAnimation = null!;
    public SceneObject leftHandHolder = null!;
    public SceneObject rightHandHolder = null!;
    public ParticleEmitter? shootParticleSystem;
    public Vector3 upgradeParticleOffset;
    public float upgradeParticleSize = 1;

    /// <summary>Which of the sounds a pull of its trigger makes.</summary>
    public Func<Sounds, SoundClip> shotSound = null!;

    /// <summary>Which of the robot's holders it is held by.</summary>
    public Func<BaseCharacterGraphics, SceneObject> holder = null!;

    /// <summary>What the line of fire sees.</summary>
    public int targetLayers = Layers.MaskOf(PhysicsHelper.LAYER_OBSTACLE, PhysicsHelper.LAYER_ENEMY);

    /// <summary>The life of a bullet in seconds; 0 for no limit.</summary>
    public float bulletDisableTime = 5;

    /// <summary>Of one bullet, before bonuses.</summary>
    public int damage;

    // Set by Initialise, which the robot calls before anything that reads them.
    protected CharacterBehaviour characterBehaviour = null!;
    private WeaponData data = null!;
    private WeaponSaveData weaponSaveData = null!;
    private BaseWeaponUpgrade upgrade = null!;

    private PoolGeneric<PlayerBulletBehavior>? bulletPool;
    private SceneObject? leftHandRigController;
    private SceneObject? rightHandRigController;
    private Vector3 leftHandExtraRotation;
    private Vector3 rightHandExtraRotation;

    /// <summary>The muzzle.</summary>
    public SceneObject ShootPoint { get; set; } = null!;

    /// <summary>The class of stage table that it reads, so that a table wired to the wrong gun is refused.</summary>
    public Type? StageClass { get; set; }

    /// <summary>In degrees; the pattern says of what.</summary>
    protected float spread;

    /// <summary>Seconds between two pulls of the trigger.</summary>
    protected float attackDelay;

    /// <summary>From where the latest shot set out to what it was aimed at; not normalised.</summary>
    protected Vector3 shootDirection;

    private DuoFloat bulletSpeed;
    private float nextShootTime;
    private TweenCase? shootTweenCase;

    /// <summary>What a skill adds to the damage for a while, in percent; 0 when none does.</summary>
    public float BoostPercent { get; set; }

    /// <summary>Of one bullet that is not critical, with the bonuses and the boost as they are now.</summary>
    public int Damage => DamageNow.Total;

    /// <summary>The parts of a bullet's damage as they are now.</summary>
    public ShotDamage DamageNow => ShotDamage.Now(damage, BoostPercent);

    protected BaseWeaponUpgradeStage Stage => upgrade.GetCurrentStage(data.UpgradeType, weaponSaveData.NumTypeIndex);

    public virtual void Initialise(
        CharacterBehaviour characterBehaviour,
        WeaponData data,
        WeaponSaveData weaponSaveData
    )
    {
        Log.Info(":: Init upgrade");
        this.characterBehaviour = characterBehaviour;
        this.data = data;
        this.weaponSaveData = weaponSaveData;
        upgrade =
            FindUpgrade(data.UpgradeType)
            ?? throw new InvalidOperationException($"{GetType().Name} cannot use the stages of {data.UpgradeType}.");

        var bullet = Stage.BulletPrefab ?? throw new InvalidOperationException($"{data.Name} has no bullet.");
        bulletPool?.Clear();
        bulletPool = new PoolGeneric<PlayerBulletBehavior>(new PoolSettings(bullet, StartingBullets));
        bulletPool.Initialize();
        RecalculateDamage();
    }

    public void InitialiseCharacter(BaseCharacterGraphics characterGraphics)
    {
        leftHandRigController = characterGraphics.LeftHandRig.Target;
        rightHandRigController = characterGraphics.RightHandRig.Target;
        leftHandExtraRotation = characterGraphics.LeftHandExtraRotation;
        rightHandExtraRotation = characterGraphics.RightHandExtraRotation;
        characterGraphics.SetShootingAnimation(characterShootAnimation);
    }

    public void PlaceGun(BaseCharacterGraphics characterGraphics)
    {
        Owner.SetParent(holder(characterGraphics));
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void UpdateHandRig()
    {
        PlaceHand(leftHandRigController, leftHandHolder, leftHandExtraRotation);
        PlaceHand(rightHandRigController, rightHandHolder, rightHandExtraRotation);
    }

    public void OnLevelLoaded() => RecalculateDamage();

    public virtual void RecalculateDamage()
    {
        var stage = Stage;
        damage = stage.Damage;
        spread = stage.Spread;
        bulletSpeed = stage.BulletSpeed;
        attackDelay = 1 / stage.FireRate * (1 - GeneralStatsManager.TotalBonusAttackSpeedPercent() / 100);
    }

    public void SetDamage(int damage) => this.damage = damage;

    public Clip GetShootAnimationClip() => characterShootAnimation;

    /// <summary>Takes every bullet out of play, with those that a burst has yet to fire.</summary>
    public virtual void Reload()
    {
        StopRoutines();
        bulletPool?.ReturnToPoolEverything();
    }

    public void OnGunUnloaded()
    {
        bulletPool?.Clear();
        bulletPool = null;
    }

    public void PlayBounceAnimation() => UpgradeFlourish.Bounce(Owner);

    public void PlayUpgradeParticle() =>
        UpgradeFlourish.Sparkle(PARTICLE_UPGRADE, Position + upgradeParticleOffset, upgradeParticleSize);

    /// <summary>The stage table of that type, if it is of this gun's own class.</summary>
    protected virtual BaseWeaponUpgrade? FindUpgrade(UpgradeType type) =>
        UpgradesController.GetUpgrade<BaseWeaponUpgrade>(type) is { } table
        && StageClass?.IsInstanceOfType(table) == true
            ? table
            : null;

    private static void PlaceHand(SceneObject? hand, SceneObject holder, Vector3 extraRotation)
    {
        if (hand is null)
            return;

        hand.Position = holder.Position;
        hand.Angles = holder.Angles + extraRotation;
    }
}
