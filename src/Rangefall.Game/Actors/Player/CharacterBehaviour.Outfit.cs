using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Companions;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Actors.Supports;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Inventory;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Actors.Player;

// The model, what it wears, the gun and the drone.
public sealed partial class CharacterBehaviour
{
    private const float GunSwapScale = 0.8f;
    private const float GunSwapSeconds = 0.15f;
    private const float GunSpawnSeconds = 0.2f;
    private const float GunSpawnScale = 0.85f;

    public BaseCharacterGraphics Graphics =>
        graphics ?? throw new InvalidOperationException("The robot has not been given a model yet.");

    /// <summary>Not every robot has one.</summary>
    public BaseSkillBehavior? Skill => graphics?.baseSkillBehavior;
    public bool IsDamageBoosted => Skill is HalvorSkillBehavior { CurrentState: SkillState.Active };

    public static void SetSupport(GearData gear) => Current?.InitSupport(gear);

    public void InitSupport(GearData gear)
    {
        if (Support is not null || gear is not { GearType: GearType.Support, SupportPrefab: { } prefab })
            return;

        Support = prefab.Spawn(supportHolder.Position, Quaternion.Identity).Get<BaseSupportBehavior>();
        Support.Init(this);
        Support.ActiveUniqueSkill();
    }

    public void SetGraphics(Template newGraphicsPrefab, bool playParticle, bool playAnimation)
    {
        if (newGraphicsPrefab == graphicsPrefab)
            return;

        graphicsPrefab = newGraphicsPrefab;
        RemoveGraphics();
        graphics = newGraphicsPrefab.Spawn(Owner).Get<BaseCharacterGraphics>();
        graphics.Initialise(this);
        WearHeadgear(GearType.Head);

        var robotType = CharactersController.SelectedCharacter.Type;
        Skill?.Initialise(this, CharacterSkillController.GetSkill<BaseCharacterSkillData>(robotType), Weapon);

        if (Weapon is null)
        {
            // The gun is handed over later in this frame.
            Tween.NextFrame(Jump);
        }
        else
        {
            Hold(Weapon);
            Jump();
        }

        if (playParticle)
            graphics.PlayUpgradeParticle();
        if (playAnimation)
            graphics.PlayBounceAnimation();
    }

    /// <summary>The model shows what the head slot holds.</summary>
    private void WearHeadgear(GearType slot)
    {
        if (slot == GearType.Head)
            graphics?.WearOnHead(GearController.currentHead?.GearName);
    }

    public void SetGun(WeaponSaveData save, bool playBounceAnimation, bool playAnimation, bool playParticle)
    {
        if (
            WeaponsController.Database.GetWeaponData(save.WeaponType) is not { } weapon
            || UpgradesController.GetUpgrade<BaseWeaponUpgrade>(weapon.UpgradeType) is not { } upgrade
        )
            return;

        // A boost is of the gun that it was used on, and is over when the robot is handed a gun.
        Skill?.EndEffect();
        var stage = upgrade.GetCurrentStage(weapon.UpgradeType, save.NumTypeIndex);
        if (stage.WeaponPrefab is { } prefab && prefab != gunPrefabGraphics)
            ReplaceGun(prefab);

        EnemyDetector.SetRadius(stage.RangeRadius);
        aimRingBehavior.SetRadius(stage.RangeRadius);
        if (Weapon is null)
            return;

        Weapon.Initialise(this, weapon, save);
        if (playAnimation)
        {
            // A gun's full scale is 1; taking its present one would shrink it a little with each quick swap.
            Weapon.Owner.LocalScale = new Vector3(GunSwapScale);
            Weapon.Owner.DOScale(1, GunSwapSeconds).SetEasing(Ease.Type.BackOut);
        }

        if (playBounceAnimation)
            Weapon.PlayBounceAnimation();
        if (playParticle)
            Weapon.PlayUpgradeParticle();
    }

    /// <summary>Takes up the pose of the menus, gun in hand, which springs to its size as the jump ends in <see cref="SpawnWeapon"/>.</summary>
    public void Jump()
    {
        swipeObject?.ResetRotation();
        Graphics.Jump();
        if (Weapon is null)
            return;

        // A page shows on the frame of the click that opens it, and must not show the robot empty-handed.
        Weapon.PlaceGun(Graphics);
        Weapon.Owner.LocalScale = new Vector3(GunSpawnScale);
        Weapon.Owner.Active = true;
    }

    public void SpawnWeapon()
    {
        if (Weapon is null)
            return;

        Weapon.Owner.Active = true;
        Weapon.Owner.LocalScale = new Vector3(GunSpawnScale);
        Weapon.Owner.DOScale(1, GunSpawnSeconds).SetCustomEasing(Ease.GetCustomEasingFunction("BackOutLight"));
    }

    public void ChangeInGameHolder()
    {
        Graphics.TakeFightingStance();
        Weapon?.PlaceGun(Graphics);
    }

    private void RemoveGraphics()
    {
        if (graphics is null)
            return;

        Skill?.EndEffect();
        Weapon?.Owner.SetParent(null);
        graphics.Unload();
        graphics.Owner.Destroy();
    }

    private void ReplaceGun(Template prefab)
    {
        gunPrefabGraphics = prefab;
        Weapon?.OnGunUnloaded();
        Weapon?.Owner.Destroy();
        Weapon = prefab.Spawn().Get<BaseGunBehavior>();
        if (graphics is not null)
            Hold(Weapon);
    }

    private void Hold(BaseGunBehavior gun)
    {
        gun.InitialiseCharacter(Graphics);
        gun.PlaceGun(Graphics);
        gun.UpdateHandRig();
    }
}
