/*
 * Defines a pistol in three pieces: a rule for when it may fire, an upgrade type that its stages
 * are made from, and a design tying both to a mesh, sound, recoil and flash. The design is a
 * static field, so its mesh is drawn once, when the field is initialised, while the behaviour is
 * given as a factory and made anew on each call. The mesh is drawn with z forward and y up, its
 * parts overlapping a little so that no gap shows.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The starter pistol. It does not look before firing at an enemy that is upon it.</summary>
public sealed class VoltrixBlasterBehavior : SingleShotGunBehavior
{
    private const float NearDistance = 2;

    /// <summary>
    /// The near test short-circuits: at a distance of 1.5 the base check is skipped, while at
    /// exactly 2 it decides. The distance is taken from ShootPoint; rayStart goes only to the base
    /// check.
    /// </summary>
    protected override bool CanFireAt(BaseEnemyBehavior enemy, Vector3 rayStart) =>
        Vector3.Distance(ShootPoint.Position, enemy.Position) < NearDistance || base.CanFireAt(enemy, rayStart);
}

public sealed class VoltrixBlasterUpgrade : BaseWeaponUpgrade;

/// <summary>A blocky sidearm with a lightning bolt on its slide.</summary>
public static class VoltrixBlaster
{
    public static readonly GunDesign Design = new(() => new VoltrixBlasterBehavior(), Model(), 0.9f, BulletLook.Bolt)
    {
        Stages = GunStages.Of<VoltrixBlasterUpgrade>(UpgradeType.C_VoltrixBlaster),
        ShotSound = sounds => sounds.pistolShot,
        Holder = graphics => graphics.pistol_HolderTransform,
        Shot = ShotClips.Pistol,
        Flash = Fx.MuzzleFlash(PlayerShot),
        Foregrip = CuppedHand,
    };

    /// <summary>
    /// This method's name hides the statically imported one, so the call has to be qualified.
    /// </summary>
    private static Mesh Model() =>
        GunModels.Model(
            "Voltrix Blaster",
            m =>
            {
                Grip(m, Yellow);
                m.Profile(
                    [
                        (-0.2f, -0.02f),
                        (0.68f, -0.02f),
                        (0.68f, -0.12f),
                        (0.6f, -0.19f),
                        (0.33f, -0.19f),
                        (0.3f, -0.13f),
                        (-0.2f, -0.13f),
                    ],
                    0.22f,
                    White,
                    0.025f
                );
                m.Profile(
                        [
                            (-0.25f, -0.06f),
                            (0.72f, -0.06f),
                            (0.72f, 0.1f),
                            (0.62f, 0.19f),
                            (-0.14f, 0.19f),
                            (-0.25f, 0.08f),
                        ],
                        0.29f,
                        Blue,
                        0.04f
                    )
                    .Gloss();
                // At 0.31 wide against the slide's 0.29, the bolt stands out 0.01 on both sides;
                // narrower than the slide, it would be buried.
                m.Profile(
                    [
                        (0.1f, 0.13f),
                        (0.37f, 0.13f),
                        (0.34f, 0.08f),
                        (0.6f, 0.02f),
                        (0.25f, -0.01f),
                        (0.28f, 0.04f),
                        (0.12f, 0.06f),
                    ],
                    0.31f,
                    Yellow,
                    0
                );
                m.Box(0.305f, 0.14f, 0.03f, Frame, bevel: 0).Turn(12).At(0, 0.06f, -0.13f).Repeat(3, 0, 0, 0.06f);
                m.Box(0.15f, 0.04f, 0.66f, White, 0.012f).At(0, 0.2f, 0.24f);
                Lamp(m, 0.06f, 0.02f, 0.36f).At(0, 0.225f, 0.23f);
                // The mirrored pair leaves a gap of 0.05, in which the front post, 0.04 wide,
                // lines up.
                m.Box(0.05f, 0.08f, 0.07f, Frame, bevel: 0).At(0.05f, 0.24f, -0.06f).Mirror();
                m.Box(0.04f, 0.07f, 0.08f, Yellow, bevel: 0).At(0, 0.24f, 0.54f);
                Pin(m, 0.085f, 0.6f, 0.8f, Gunmetal);
                Muzzle(m, 0.125f, 0.9f, Steel);
            }
        );
}
