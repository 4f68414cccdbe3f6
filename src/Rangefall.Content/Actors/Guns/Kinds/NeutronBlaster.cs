/*
 * Defines a burst gun built round a glowing sphere in an open cradle. Model makes the mesh once
 * for the static Design field, going from grip and stock through the body to the sphere and on to
 * the prongs. The lower prong is the upper one with y negated point by point, so the two have to
 * be edited as a pair. No Muzzle part ends this gun: the 1.6 in Design falls between the prongs,
 * whose tips reach z 1.68.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A rifle with fast, tight bursts.</summary>
public sealed class NeutronBlasterBehavior : BurstGunBehavior;

/// <summary>
/// Must stay a class with a parameterless constructor, as GunStages.Of records its Type and creates
/// it with new T.
/// </summary>
public sealed class NeutronBlasterUpgrade : BaseWeaponUpgrade;

/// <summary>An atom in a cradle, between two prongs.</summary>
public static class NeutronBlaster
{
    public static readonly GunDesign Design = new(() => new NeutronBlasterBehavior(), Model(), 1.6f, BulletLook.Arrow)
    {
        Stages = GunStages.Of<NeutronBlasterUpgrade>(UpgradeType.C_NeutronBlaster),
        ShotSound = sounds => sounds.rifleEpicShoot,
        Holder = graphics => graphics.srHolderTransform,
        Shot = ShotClips.Rifle,
        Flash = Fx.MuzzleFlash(PlayerShot, 1.15f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Neutron Blaster",
            m =>
            {
                Grip(m, Gold);
                Stock(m, Indigo, Gold);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.42f, -0.13f),
                            (0.36f, 0.04f),
                            (0.44f, 0.22f),
                            (-0.06f, 0.22f),
                            (-0.22f, 0.1f),
                        ],
                        0.32f,
                        Indigo,
                        0.04f
                    )
                    .Gloss();
                m.Profile([(-0.12f, -0.03f), (0.26f, -0.03f), (0.32f, 0.13f), (-0.03f, 0.13f)], 0.35f, White, 0.012f)
                    .Gloss();
                Lamp(m, 0.36f, 0.09f, 0.03f).Turn(22).At(0, 0.05f, 0.04f).Repeat(3, 0, 0, 0.07f);
                m.Profile([(0.34f, 0.2f), (0.02f, 0.38f), (-0.18f, 0.38f), (-0.02f, 0.2f)], 0.07f, Gold, 0.015f)
                    .Gloss();
                // The cradle's floor at y -0.22 leaves 0.1 free below the sphere, whose lowest
                // point is 0.03 - 0.15 = -0.12.
                m.Profile(
                    [
                        (0.3f, -0.12f),
                        (0.4f, -0.3f),
                        (0.82f, -0.3f),
                        (0.95f, -0.14f),
                        (0.84f, -0.14f),
                        (0.78f, -0.22f),
                        (0.46f, -0.22f),
                        (0.42f, -0.12f),
                    ],
                    0.2f,
                    Frame,
                    0.02f
                );
                m.Sphere(0.15f, PlayerShot).Glow(1.2f).At(0, 0.03f, 0.62f);
                // The cast gives the bracketed list a type, which foreach needs and cannot infer.
                // Both rings share the sphere's centre, so the opposite tilts make them cross.
                foreach (var tilt in (float[])[-38, 38])
                    m.Torus(0.235f, 0.024f, Gold).Gloss().Turn(tilt).At(0, 0.03f, 0.62f);

                m.Cylinder(0.17f, 0.16f, White, 8, 0.03f).AlongZ().Gloss().At(0, 0, 0.94f);
                m.Profile(
                        [(0.88f, 0.1f), (1.2f, 0.07f), (1.68f, 0.08f), (1.4f, 0.21f), (0.98f, 0.27f)],
                        0.24f,
                        Indigo,
                        0.035f
                    )
                    .Gloss();
                m.Profile(
                        [(0.88f, -0.1f), (1.2f, -0.07f), (1.68f, -0.08f), (1.4f, -0.21f), (0.98f, -0.27f)],
                        0.24f,
                        Indigo,
                        0.035f
                    )
                    .Gloss();
                m.Beam(new(0, 0.17f, 1.05f), new(0, 0.14f, 1.4f), 0.255f, 0.04f, Gold, bevel: 0);
                m.Beam(new(0, -0.17f, 1.05f), new(0, -0.14f, 1.4f), 0.255f, 0.04f, Gold, bevel: 0);
                // Follows the upper prong's top edge, which falls from y 0.27 at z 0.98 to 0.21 at
                // z 1.4: about 0.264 where the strip starts and 0.216 where it ends.
                m.Beam(new(0, 0.265f, 1.02f), new(0, 0.215f, 1.36f), 0.07f, 0.02f, PlayerShot, bevel: 0).Glow();
                // The radius of 0.065 keeps the cone clear of the prongs, whose inner faces come
                // as near as y 0.07.
                m.Cone(0.065f, 0.56f, PlayerShot, topRadius: 0.02f, sides: 6).AlongZ().Glow(1.2f).At(0, 0, 1.28f);
            }
        );
}
