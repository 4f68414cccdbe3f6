/*
 * Defines a single-shot pistol, which takes the pistol holder, sets its own Foregrip and has no
 * Stock part. The static Design field calls Model once for the mesh, while its lambda makes a new
 * behaviour on each call. Most of the mesh is turned round the z axis: a closed body, then a thin
 * rod that carries three shrinking discs and ends in a glowing sphere.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A pistol with quick, light, accurate shots.</summary>
public sealed class PlasmaLaserBehavior : SingleShotGunBehavior;

public sealed class PlasmaLaserGunUpgrade : BaseWeaponUpgrade;

/// <summary>A ray gun: a finned teardrop, and rings that shrink towards a bead of light.</summary>
public static class PlasmaLaser
{
    public static readonly GunDesign Design = new(() => new PlasmaLaserBehavior(), Model(), 1, BulletLook.Ray)
    {
        Stages = GunStages.Of<PlasmaLaserGunUpgrade>(UpgradeType.C_PlasmaLaser),
        ShotSound = sounds => sounds.pistolShot,
        Holder = graphics => graphics.pistol_HolderTransform,
        Shot = ShotClips.Laser,
        Flash = Fx.RingFlash(PlayerShot, 0.7f),
        Foregrip = CuppedHand,
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Plasma Laser",
            m =>
            {
                Grip(m, Lime);
                // Pairs of radius and distance along the axis. The radius is 0 at both ends, so
                // the body closes to a point without caps.
                m.Lathe(
                        [
                            (0, -0.33f),
                            (0.1f, -0.28f),
                            (0.19f, -0.14f),
                            (0.22f, 0.02f),
                            (0.2f, 0.2f),
                            (0.13f, 0.4f),
                            (0, 0.42f),
                        ],
                        Lime,
                        14
                    )
                    .AlongZ()
                    .Gloss()
                    .At(0, 0.03f, 0);
                m.Cylinder(0.225f, 0.07f, White, 14, bevel: 0).AlongZ().At(0, 0.03f, 0.17f);
                m.Cylinder(0.115f, 0.46f, White, bevel: 0.015f).AlongX().At(0, 0.04f, -0.02f);
                m.Cylinder(0.075f, 0.48f, PlayerShot, bevel: 0).AlongX().Glow().At(0, 0.04f, -0.02f);
                m.Profile([(0.22f, 0.18f), (-0.12f, 0.4f), (-0.34f, 0.42f), (-0.2f, 0.12f)], 0.06f, White, 0.015f)
                    .Gloss();
                // The half turn aims the cone backwards, away from the muzzle; it has to follow
                // AlongZ, since turning the upright cone about its own axis would change nothing.
                m.Cone(0.06f, 0.14f, Steel, sides: 8).AlongZ().Turn(0, 180).At(0, 0.03f, -0.37f);
                Pin(m, 0.055f, 0.38f, 0.92f, Steel, 8).Gloss();
                for (var i = 0; i < 3; i++)
                {
                    // Gives radius 0.2, 0.16, 0.12 at z 0.5, 0.635, 0.77.
                    var (radius, z) = (0.2f - i * 0.04f, 0.5f + i * 0.135f);
                    m.Lathe([(0, -0.03f), (radius, -0.012f), (radius, 0.012f), (0, 0.03f)], White, 12)
                        .AlongZ()
                        .Gloss()
                        .At(0, 0, z);
                    // Fills the space between discs: after the first it runs from 0.535 to 0.6,
                    // and the next disc's back is at 0.635 - 0.03 = 0.605.
                    Pin(m, 0.07f, z + 0.035f, z + 0.1f, PlayerShot, 8).Glow();
                }

                m.Sphere(0.085f, PlayerShot, 8).Glow(1.3f).At(0, 0, 0.96f);
            }
        );
}
