/*
 * Defines a single-shot gun that also writes a log line for each bullet it releases. ReleaseBullet
 * leaves the making of the bullet to the base class, reads its owner's name and hands the same
 * object back. The static Design field joins this behaviour to the stages, the effects and the
 * mesh that Model builds once. Parts that must meet, such as the rods and their feet, share
 * coordinates only as repeated numbers.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The lighter sniper rifle.</summary>
public sealed class PhotonBlasterBehavior : SingleShotGunBehavior
{
    protected override PlayerBulletBehavior ReleaseBullet(Quaternion rotation)
    {
        var bullet = base.ReleaseBullet(rotation);
        // Reads through Owner, so the bullet and its owner must both exist by the time the base
        // call returns.
        Log.Info($":: bullet = {bullet.Owner.Name}");
        return bullet;
    }
}

public sealed class PhotonBlasterUpgrade : BaseWeaponUpgrade;

/// <summary>Long and slim, with a prism held in claws at its tip.</summary>
public static class PhotonBlaster
{
    /// <summary>
    /// The 1.85 sits just behind the claw tips, which Model draws out to z 1.86.
    /// </summary>
    public static readonly GunDesign Design = new(() => new PhotonBlasterBehavior(), Model(), 1.85f, BulletLook.Needle)
    {
        Stages = GunStages.Of<PhotonBlasterUpgrade>(UpgradeType.C_PhotonBlaster),
        ShotSound = sounds => sounds.sniperShot,
        Holder = graphics => graphics.srHolderTransform,
        Shot = ShotClips.Sniper,
        Flash = Fx.RingFlash(PlayerShot, 1.2f),
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Photon Blaster",
            m =>
            {
                Grip(m, Teal);
                Stock(m, Teal, White);
                Scope(m, 0.2f, 0.52f, Frame, Teal);
                m.Profile(
                        [
                            (-0.22f, -0.12f),
                            (0.36f, -0.12f),
                            (0.42f, -0.19f),
                            (0.8f, -0.16f),
                            (1.02f, -0.04f),
                            (1.02f, 0.08f),
                            (0.6f, 0.15f),
                            (-0.22f, 0.15f),
                        ],
                        0.26f,
                        White,
                        0.04f
                    )
                    .Gloss();
                m.Profile([(0.3f, 0.03f), (0.42f, -0.12f), (0.78f, -0.1f), (0.95f, 0.03f)], 0.285f, Teal, 0.01f)
                    .Gloss();
                Lamp(m, 0.295f, 0.035f, 0.32f).At(0, -0.035f, 0.61f);
                m.Cylinder(0.06f, 0.29f, Steel, 8, bevel: 0).AlongX().At(0, 0.02f, 0.05f);
                // Thinner but longer than the steel cylinder round it, 0.3 against 0.29, so only a
                // bright disc shows at each end.
                m.Cylinder(0.035f, 0.3f, PlayerShot, 6, bevel: 0).AlongX().Glow().At(0, 0.02f, 0.05f);
                Pin(m, 0.06f, 1, 1.55f, Gunmetal, 8).Gloss();
                m.Cylinder(0.09f, 0.05f, Teal, 8, bevel: 0).AlongZ().At(0, 0, 1.1f).Repeat(3, 0, 0, 0.1f);
                m.Rod(new(0.07f, -0.12f, 0.86f), new(0.13f, -0.22f, 1.3f), 0.025f, Steel, 5).Mirror();
                // Sits on the rod's far end, so x 0.13 and y -0.22 have to change together with
                // the rod.
                m.Box(0.07f, 0.06f, 0.09f, Frame, bevel: 0).At(0.13f, -0.22f, 1.32f).Mirror();
                m.Cone(0.07f, 0.14f, White, topRadius: 0.13f).AlongZ().Gloss().At(0, 0, 1.5f);
                // One claw, drawn above the z axis and then copied round it at steps of 120
                // degrees. Its distance from the axis, 0.08 at the root, becomes the radius of the
                // ring of three.
                m.Profile(
                        [(1.5f, 0.08f), (1.66f, 0.2f), (1.86f, 0.12f), (1.67f, 0.14f), (1.58f, 0.08f)],
                        0.06f,
                        White,
                        0
                    )
                    .Around(3, Vector3.Forward);
                m.Crystal(0.1f, 0.34f, PlayerShot).AlongZ().Glow().At(0, 0, 1.56f);
            }
        );
}
