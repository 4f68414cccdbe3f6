/*
 * Defines a burst gun that leaves its firing to BurstGunBehavior and differs from its kin in
 * design and stages. The static Design field calls Model once and keeps that mesh, but makes
 * behaviours afresh through its lambda. Model works forward along z from grip and stock to the
 * muzzle, and sinks the ends of the tank's pipe and the barrel into neighbouring parts.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A rifle with short, heavy bursts.</summary>
public sealed class IonCannonBehavior : BurstGunBehavior;

public sealed class IonCannonGunUpgrade : BaseWeaponUpgrade;

/// <summary>A fat barrel wound with copper, fed from a tank on its back.</summary>
public static class IonCannon
{
    /// <summary>
    /// The 1.53 has to match the z given to Muzzle at the end of Model.
    /// </summary>
    public static readonly GunDesign Design = new(() => new IonCannonBehavior(), Model(), 1.53f, BulletLook.Orb)
    {
        Stages = GunStages.Of<IonCannonGunUpgrade>(UpgradeType.C_IonCannon),
        ShotSound = sounds => sounds.rifleRareShoot,
        Holder = graphics => graphics.srHolderTransform,
        Shot = ShotClips.Rifle,
        Flash = Fx.RingFlash(PlayerShot, 1.1f),
    };

    /// <summary>
    /// The call names GunModels in full because this method hides the imported Model: a bare
    /// Model(...) would look only at the one without parameters and fail to compile.
    /// </summary>
    private static Mesh Model() =>
        GunModels.Model(
            "Ion Cannon",
            m =>
            {
                Grip(m, Blue);
                Stock(m, White, Blue);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.4f, -0.24f),
                            (0.62f, -0.24f),
                            (0.62f, 0.19f),
                            (-0.12f, 0.19f),
                            (-0.22f, 0.1f),
                        ],
                        0.34f,
                        White,
                        0.045f
                    )
                    .Gloss();
                m.Profile([(-0.12f, -0.04f), (0.36f, -0.04f), (0.46f, 0.11f), (-0.06f, 0.11f)], 0.37f, Blue, 0.012f);
                Lamp(m, 0.38f, 0.035f, 0.3f).At(0, 0.035f, 0.15f);
                m.Capsule(0.1f, 0.56f, PlayerShot).AlongZ().Glow(0.8f).At(0, 0.27f, 0.2f);
                m.Cylinder(0.12f, 0.09f, Frame, 8, bevel: 0).AlongZ().At(0, 0.27f, 0.04f).Repeat(2, 0, 0, 0.32f);
                // Leaves the tank on its centre line, y 0.27, and comes down to y 0.2, inside the
                // blue collar of radius 0.23.
                m.Pipe([new(0, 0.27f, 0.45f), new(0, 0.33f, 0.58f), new(0, 0.2f, 0.68f)], 0.035f, Copper, 5);
                m.Cylinder(0.23f, 0.16f, Blue, 12, 0.03f).AlongZ().Gloss().At(0, 0, 0.66f);
                Pin(m, 0.135f, 0.7f, 1.25f, PlayerShot).Glow();
                // Rings 0.07 thick at a step of 0.135 leave gaps of 0.065, where the glowing
                // barrel shows through.
                m.Cylinder(0.195f, 0.07f, Copper, 12, 0.02f).AlongZ().Gloss().At(0, 0, 0.83f).Repeat(3, 0, 0, 0.135f);
                m.Box(0.1f, 0.06f, 0.7f, Frame, bevel: 0).At(0, -0.22f, 0.95f);
                m.Lathe([(0, 0), (0.17f, 0), (0.24f, 0.1f), (0.24f, 0.24f), (0, 0.24f)], White, 12)
                    .AlongZ()
                    .Gloss()
                    .At(0, 0, 1.19f);
                Muzzle(m, 0.255f, 1.53f, Blue);
            }
        );
}
