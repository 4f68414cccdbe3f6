/*
 * Defines a burst gun with three barrels set round a glowing spindle. BurstGunBehavior does the
 * firing, and the static Design field joins it to the stages, the effects and a mesh that Model
 * builds once. The barrels and their bright tips are each modelled once and copied round the z
 * axis, so their offset and count have to stay the same in both places.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>A sub-machine gun with long bursts, held like a rifle.</summary>
public sealed class PlasmaRepeaterBehavior : BurstGunBehavior;

public sealed class PlasmaRepeaterUpgrade : BaseWeaponUpgrade;

/// <summary>Three barrels on a spindle, over a drum.</summary>
public static class PlasmaRepeater
{
    /// <summary>
    /// The 1.35 is where the bright barrel tips end: 1.33 plus half their length of 0.04.
    /// </summary>
    public static readonly GunDesign Design = new(() => new PlasmaRepeaterBehavior(), Model(), 1.35f, BulletLook.Dart)
    {
        Stages = GunStages.Of<PlasmaRepeaterUpgrade>(UpgradeType.C_PlasmaRepeater),
        ShotSound = sounds => sounds.smgShot,
        Holder = graphics => graphics.srHolderTransform,
        Shot = ShotClips.Repeater,
        Flash = Fx.MuzzleFlash(PlayerShot, 0.95f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Plasma Repeater",
            m =>
            {
                Grip(m, Yellow);
                Stock(m, Yellow, Frame);
                m.Profile(
                    [(-0.22f, -0.13f), (0.62f, -0.13f), (0.62f, 0.15f), (0.5f, 0.2f), (-0.1f, 0.2f), (-0.22f, 0.1f)],
                    0.32f,
                    Frame,
                    0.04f
                );
                m.Profile(
                        [
                            (-0.16f, 0),
                            (0.2f, 0),
                            (0.3f, -0.07f),
                            (0.56f, -0.07f),
                            (0.56f, 0.22f),
                            (-0.06f, 0.22f),
                            (-0.16f, 0.13f),
                        ],
                        0.37f,
                        Yellow,
                        0.035f
                    )
                    .Gloss();
                Lamp(m, 0.38f, 0.11f, 0.035f).Turn(20).At(0, 0.09f, 0.27f).Repeat(3, 0, 0, 0.08f);
                // A carrying handle whose feet end at y 0.2, just under the yellow cover's top at
                // 0.22, so the open ends stay hidden.
                m.Pipe(
                    [new(0, 0.2f, -0.02f), new(0, 0.37f, 0.06f), new(0, 0.37f, 0.38f), new(0, 0.2f, 0.5f)],
                    0.04f,
                    White,
                    6
                );
                // The drum is three cylinders on one axis. Each is narrower but longer than the
                // one before, with radii 0.22, 0.15, 0.1 and lengths 0.26, 0.275, 0.31, so each
                // shows as a step on both sides.
                m.Cylinder(0.22f, 0.26f, White, 14, 0.03f).AlongX().Gloss().At(0, -0.3f, 0.52f);
                m.Cylinder(0.15f, 0.275f, PlayerShot, 12, bevel: 0).AlongX().Glow().At(0, -0.3f, 0.52f);
                m.Cylinder(0.1f, 0.31f, Frame, 6, bevel: 0).AlongX().At(0, -0.3f, 0.52f);
                m.Cylinder(0.21f, 0.16f, White, 12, 0.03f).AlongZ().Gloss().At(0, 0.02f, 0.68f);
                Pin(m, 0.05f, 0.7f, 1.15f, PlayerShot, 6).Glow();
                // At has to come before Around: the offset of 0.11 from the axis is what spreads
                // the copies into a ring.
                m.Cylinder(0.062f, 0.62f, Gunmetal, 8, bevel: 0)
                    .AlongZ()
                    .Gloss()
                    .At(0, 0.11f, 1.02f)
                    .Around(3, Vector3.Forward);
                m.Cylinder(0.042f, 0.04f, PlayerShot, 6, bevel: 0)
                    .AlongZ()
                    .Glow()
                    .At(0, 0.11f, 1.33f)
                    .Around(3, Vector3.Forward);
                // The radius of 0.2 takes in the barrels, which reach 0.11 + 0.062 = 0.172, and
                // the band also covers the spindle's end at z 1.15.
                m.Cylinder(0.2f, 0.09f, Yellow, 12, 0.02f).AlongZ().Gloss().At(0, 0, 1.17f);
            }
        );
}
