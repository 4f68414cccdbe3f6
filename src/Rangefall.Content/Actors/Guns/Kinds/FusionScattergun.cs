/*
 * Puts together the design of a fan-firing gun from a behaviour factory, a mesh and the choices of
 * sound, holder, shot clip and flash. The sound and holder are lambdas that pick a member from an
 * object given to them later, so the design itself keeps neither. Model runs once, for the static
 * field, and makes the left and right pairs by mirroring across x = 0.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The double-barrelled shotgun.</summary>
public sealed class FusionScattergunBehavior : FanGunBehavior;

/// <summary>
/// Empty because GunStages.Of needs only a distinct type that it can make with a parameterless
/// constructor.
/// </summary>
public sealed class FusionScattergunUpgrade : BaseWeaponUpgrade;

/// <summary>Two barrels side by side, a ribbed pump and a rack of spare cells.</summary>
public static class FusionScattergun
{
    public static readonly GunDesign Design = new(
        () => new FusionScattergunBehavior(),
        Model(),
        1.24f,
        BulletLook.Pellet
    )
    {
        Stages = GunStages.Of<FusionScattergunUpgrade>(UpgradeType.C_FusionScattergun),
        ShotSound = sounds => sounds.shotgunShot,
        Holder = graphics => graphics.shotgun_HolderTransform,
        Shot = ShotClips.Shotgun,
        Flash = Fx.FanFlash(PlayerShot, 1.25f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Fusion Scattergun",
            m =>
            {
                Grip(m, Copper);
                Stock(m, Copper, Frame);
                m.Profile(
                        [(-0.22f, -0.13f), (0.48f, -0.13f), (0.48f, 0.19f), (0.02f, 0.19f), (-0.22f, 0.08f)],
                        0.42f,
                        Red,
                        0.045f
                    )
                    .Gloss();
                // Repeat comes first, so Mirror copies the whole row: three cells at z 0.1, 0.21
                // and 0.32 become six.
                m.Cylinder(0.04f, 0.2f, PlayerShot, 6, bevel: 0)
                    .Glow()
                    .At(0.225f, 0.03f, 0.1f)
                    .Repeat(3, 0, 0, 0.11f)
                    .Mirror();
                // Reaches 0.275 to either side and so just closes over the cells, which end at
                // 0.225 + 0.04 = 0.265.
                m.Box(0.55f, 0.06f, 0.36f, Frame, bevel: 0).At(0, -0.01f, 0.21f);
                m.Profile([(0.02f, 0.12f), (-0.1f, 0.28f), (-0.2f, 0.28f), (-0.12f, 0.08f)], 0.06f, Steel, 0)
                    .At(0.1f, 0, 0)
                    .Mirror();
                m.Cylinder(0.115f, 0.7f, Steel, bevel: 0).AlongZ().Gloss().At(0.115f, 0.02f, 0.8f).Mirror();
                m.Box(0.49f, 0.27f, 0.07f, White, 0.03f).At(0, 0.02f, 0.52f);
                m.Box(0.49f, 0.27f, 0.07f, Red, 0.03f).At(0, 0.02f, 0.96f);
                // Fills the gap between the two bands: it runs from z 0.55 to 0.93, while they end
                // at 0.555 and begin at 0.925.
                Lamp(m, 0.06f, 0.05f, 0.38f).At(0, 0.11f, 0.74f);
                m.Box(0.3f, 0.17f, 0.46f, Copper, 0.04f).At(0, -0.17f, 0.66f);
                m.Box(0.315f, 0.13f, 0.025f, Frame, bevel: 0).At(0, -0.19f, 0.54f).Repeat(4, 0, 0, 0.08f);
                m.Box(0.04f, 0.1f, 0.07f, White, bevel: 0).At(0, 0.17f, 1.14f);
                Muzzle(m, 0.15f, 1.24f, Frame, x: -0.135f);
                Muzzle(m, 0.15f, 1.24f, Frame, x: 0.135f);
            }
        );
}
