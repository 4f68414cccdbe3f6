/*
 * Describes one gun as a single GunDesign, built once when the static field is initialised. Model
 * makes the mesh at that moment, while the behaviour comes from a lambda that makes a new one on
 * each call. GunStages.Of ties the upgrade class to its UpgradeType member. In the mesh code x
 * runs across the gun, y up and z forward to the muzzle.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A sub-machine gun whose bursts are three times as quick as its stages say.</summary>
public sealed class DisruptorSMGBehavior : BurstGunBehavior
{
    /// <summary>
    /// Worked out on each read, so it follows delayPerBullet: a delay of 0.3 gives 0.1 seconds
    /// between bullets.
    /// </summary>
    protected override float SecondsBetweenBullets => delayPerBullet / 3;
}

public sealed class DisruptorSMGUpgrade : BaseWeaponUpgrade;

/// <summary>A workshop gun: a box, a long magazine, a slotted shroud and a wire stock.</summary>
public static class DisruptorSmg
{
    /// <summary>
    /// The 1.06 is also the z of the Muzzle call in Model, so a change of barrel length has to
    /// touch both.
    /// </summary>
    public static readonly GunDesign Design = new(() => new DisruptorSMGBehavior(), Model(), 1.06f, BulletLook.Dart)
    {
        Stages = GunStages.Of<DisruptorSMGUpgrade>(UpgradeType.C_DisruptorSMG),
        ShotSound = sounds => sounds.smgShot,
        Holder = graphics => graphics.smg_HolderTransform,
        Shot = ShotClips.Smg,
        Flash = Fx.MuzzleFlash(PlayerShot, 0.8f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Disruptor SMG",
            m =>
            {
                Grip(m, Orange);
                m.Box(0.27f, 0.28f, 0.84f, Gunmetal, 0.035f).At(0, 0, 0.2f);
                m.Profile(
                        [
                            (-0.24f, 0.03f),
                            (0.3f, 0.03f),
                            (0.38f, -0.06f),
                            (0.64f, -0.06f),
                            (0.64f, 0.12f),
                            (0.56f, 0.2f),
                            (-0.18f, 0.2f),
                            (-0.24f, 0.14f),
                        ],
                        0.32f,
                        Orange,
                        0.03f
                    )
                    .Gloss();
                m.Box(0.33f, 0.12f, 0.04f, White, bevel: 0).Turn(25).At(0, 0.06f, 0.44f).Repeat(2, 0, 0, 0.085f);
                Lamp(m, 0.28f, 0.045f, 0.07f).At(0, -0.045f, -0.08f).Repeat(3, 0, 0, 0.1f);
                m.Box(0.1f, 0.05f, 0.6f, Frame, bevel: 0).At(0, 0.22f, 0.18f);
                m.Box(0.14f, 0.04f, 0.045f, Steel, bevel: 0).At(0, 0.25f, -0.05f).Repeat(5, 0, 0, 0.11f);
                m.Beam(new(0, -0.1f, 0.42f), new(0, -0.62f, 0.52f), 0.14f, 0.18f, Steel, 0.02f);
                // Lies on the magazine's own slope: at y -0.22 that beam has covered 0.12 / 0.52
                // of its 0.1 forward, hence z 0.443.
                m.Beam(new(0, -0.22f, 0.443f), new(0, -0.52f, 0.5f), 0.15f, 0.05f, PlayerShot, bevel: 0).Glow();
                // The magazine's slope of 0.1 in 0.52 is about 11 degrees, so this turn sets the
                // foot square to it.
                m.Box(0.18f, 0.06f, 0.23f, Orange, 0.015f).Turn(-11).At(0, -0.63f, 0.52f);
                Pin(m, 0.115f, 0.6f, 0.95f, Steel, 8);
                m.Box(0.24f, 0.06f, 0.05f, Ink, bevel: 0).At(0, 0, 0.69f).Repeat(3, 0, 0, 0.085f);
                m.Box(0.04f, 0.14f, 0.07f, Frame, bevel: 0).Taper(1, 0.5f).At(0, 0.18f, 0.97f);
                Muzzle(m, 0.135f, 1.06f, Frame);
                // Both ends of the wire stop at z -0.2, just inside the box, whose back is at 0.2
                // - 0.42 = -0.22.
                m.Pipe(
                    [new(0, 0.08f, -0.2f), new(0, 0.08f, -0.46f), new(0, -0.2f, -0.46f), new(0, -0.08f, -0.2f)],
                    0.035f,
                    Steel,
                    5
                );
                m.Box(0.16f, 0.38f, 0.07f, Frame, 0.02f).At(0, -0.06f, -0.49f);
            }
        );
}
