/*
 * Defines a fan-firing gun whose shape widens towards a flat mouth. The firing comes from
 * FanGunBehavior, and GunStages.Of supplies the upgrade tables through the empty upgrade class.
 * Model runs once for the static Design field and builds from the grip forward: body, flank
 * canisters, flare, mouth and bores. The flare, the mouth and the strips over them depend on one
 * another's sizes, so a change to one carries over to the rest.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The wide-mouthed shotgun.</summary>
public sealed class PlasmaBlasterBehavior : FanGunBehavior;

public sealed class PlasmaBlasterUpgrade : BaseWeaponUpgrade;

/// <summary>A flat, finned mouth with five bores, fed by a canister on each flank.</summary>
public static class PlasmaBlaster
{
    /// <summary>
    /// The 1.3 falls just short of the bores' front ends, at 1.27 + 0.04 = 1.31.
    /// </summary>
    public static readonly GunDesign Design = new(() => new PlasmaBlasterBehavior(), Model(), 1.3f, BulletLook.Pellet)
    {
        Stages = GunStages.Of<PlasmaBlasterUpgrade>(UpgradeType.C_PlasmaBlaster),
        ShotSound = sounds => sounds.shotgunShot,
        Holder = graphics => graphics.shotgun_HolderTransform,
        Shot = ShotClips.Shotgun,
        Flash = Fx.FanFlash(PlayerShot, 1.5f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Plasma Blaster",
            m =>
            {
                Grip(m, Gold);
                Stock(m, White, Magenta);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.4f, -0.22f),
                            (0.72f, -0.18f),
                            (0.72f, 0.16f),
                            (0.4f, 0.22f),
                            (-0.08f, 0.22f),
                            (-0.22f, 0.1f),
                        ],
                        0.32f,
                        Frame,
                        0.04f
                    )
                    .Gloss();
                m.Profile(
                        [(-0.18f, 0.1f), (0.7f, 0.1f), (0.7f, 0.18f), (0.4f, 0.27f), (-0.06f, 0.27f)],
                        0.35f,
                        Magenta,
                        0.035f
                    )
                    .Gloss();
                // The negative step puts the second fin 0.22 behind the first.
                m.Profile([(0.42f, 0.25f), (0.2f, 0.42f), (0.06f, 0.42f), (0.14f, 0.25f)], 0.06f, Gold, 0.012f)
                    .Gloss()
                    .Repeat(2, 0, 0, -0.22f);
                m.Cylinder(0.09f, 0.42f, PlayerShot, 8, bevel: 0).AlongZ().Glow().At(0.2f, 0, 0.3f).Mirror();
                // Two caps at z 0.08 and 0.52 close over the canister's ends at 0.09 and 0.51;
                // Mirror then makes four of them.
                m.Cylinder(0.115f, 0.09f, Gold, 8, 0.02f)
                    .AlongZ()
                    .Gloss()
                    .At(0.2f, 0, 0.08f)
                    .Repeat(2, 0, 0, 0.44f)
                    .Mirror();
                // The taper makes the front 0.36 * 1.9 = 0.684 wide and 0.26 * 1.15 = 0.299 high,
                // which still fits behind the 0.76 by 0.35 mouth.
                m.Box(0.36f, 0.26f, 0.56f, White, 0.04f).TaperFront(1.9f, 1.15f).Gloss().At(0, 0, 0.88f);
                m.Box(0.76f, 0.35f, 0.13f, Magenta, 0.04f).Gloss().At(0, 0, 1.2f);
                m.Box(0.66f, 0.22f, 0.04f, Ink, bevel: 0).At(0, 0, 1.255f);
                // Starts at -0.25 so that five bores at a step of 0.125 end at 0.25, centred on
                // the mouth.
                m.Cylinder(0.052f, 0.08f, PlayerShot, 6, bevel: 0)
                    .AlongZ()
                    .Glow(1.2f)
                    .At(-0.25f, 0, 1.27f)
                    .Repeat(5, 0.125f, 0, 0);
                // Written as a loop because the strips spread: they start 0.07 apart and end 0.17
                // apart, which a fixed Repeat step cannot give.
                for (var i = -1; i <= 1; i++)
                    m.Beam(
                            new(i * 0.07f, 0.135f, 0.78f),
                            new(i * 0.17f, 0.15f, 1.08f),
                            0.045f,
                            0.02f,
                            PlayerShot,
                            bevel: 0
                        )
                        .Glow();

                m.Slab([(0.2f, 0.66f), (0.44f, 0.9f), (0.47f, 1.42f), (0.34f, 1.16f)], 0.07f, Gold, 0.015f)
                    .Gloss()
                    .Mirror();
            }
        );
}
