/*
 * Defines a single-shot gun whose barrel is two rails with a glowing rod between them. The static
 * Design field takes the mesh from Model, which runs once, and a lambda that makes a new behaviour
 * on each call. The lower rail repeats the upper one's outline with y negated, and the clamps and
 * their lamps share one spacing; these pairs are linked only by equal numbers, so they have to be
 * changed together.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Progression.Upgrades;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Guns.GunModels;

namespace Quenta.Rangefall.Content.Actors.Guns.Kinds;

/// <summary>The heavy sniper rifle.</summary>
public sealed class RailgunSniperBeahavior : SingleShotGunBehavior;

/// <summary>
/// Saves hold the UpgradeType member, so this class serves only as the type of the stage table that
/// GunStages.Of creates.
/// </summary>
public sealed class RailgunSniperUpgrade : BaseWeaponUpgrade;

/// <summary>Black and gold: two rails with the charge burning between them.</summary>
public static class RailgunSniper
{
    /// <summary>
    /// The spreads join two effects into one Flash, the ring and then six sparks. The 1.9 lies a
    /// little behind the rail tips, which reach z 1.95.
    /// </summary>
    public static readonly GunDesign Design = new(() => new RailgunSniperBeahavior(), Model(), 1.9f, BulletLook.Slug)
    {
        Stages = GunStages.Of<RailgunSniperUpgrade>(UpgradeType.C_RailgunSniper),
        ShotSound = sounds => sounds.sniperShot,
        Holder = graphics => graphics.srHolderTransform,
        Shot = ShotClips.Sniper,
        Flash = [.. Fx.RingFlash(PlayerShot, 1.6f), .. Fx.Sparks(Gold, count: 6, spreadDegrees: 50)],
    };

    private static Mesh Model() =>
        GunModels.Model(
            "Railgun Sniper",
            m =>
            {
                Grip(m, Gold);
                Stock(m, Frame, Gold);
                Scope(m, 0.14f, 0.5f, Ink, Gold);
                m.Profile(
                        [
                            (-0.22f, -0.13f),
                            (0.34f, -0.13f),
                            (0.42f, -0.27f),
                            (0.7f, -0.27f),
                            (0.84f, -0.12f),
                            (0.84f, 0.12f),
                            (0.7f, 0.2f),
                            (-0.22f, 0.17f),
                        ],
                        0.32f,
                        Frame,
                        0.04f
                    )
                    .Gloss();
                // A zigzag inlay 0.37 wide through a body 0.32 wide, so it stands 0.025 out on
                // both sides from one piece.
                m.Profile(
                        [
                            (0.36f, -0.02f),
                            (-0.02f, -0.06f),
                            (-0.1f, 0),
                            (-0.04f, 0.02f),
                            (-0.2f, 0.07f),
                            (-0.1f, 0.1f),
                            (-0.3f, 0.2f),
                            (0.3f, 0.13f),
                        ],
                        0.37f,
                        Gold,
                        0.012f
                    )
                    .Gloss();
                m.Cylinder(0.18f, 0.4f, Gold, 12, 0.025f).AlongX().Gloss().At(0, 0, 0.53f);
                m.Cylinder(0.13f, 0.41f, Ink, 12, bevel: 0).AlongX().At(0, 0, 0.53f);
                // The centre at x 0.17 lies inside the dark disc, whose face is at 0.205, so only
                // a dome 0.065 high shows.
                m.Sphere(0.1f, PlayerShot, 8).Glow(1.3f).At(0.17f, 0, 0.53f).Mirror();
                m.Profile(
                        [
                            (0.72f, 0.065f),
                            (1.95f, 0.065f),
                            (1.74f, 0.17f),
                            (1.2f, 0.17f),
                            (1.1f, 0.23f),
                            (0.72f, 0.23f),
                        ],
                        0.2f,
                        Gold,
                        0.025f
                    )
                    .Gloss();
                m.Profile(
                        [
                            (0.72f, -0.065f),
                            (1.95f, -0.065f),
                            (1.74f, -0.17f),
                            (1.2f, -0.17f),
                            (1.1f, -0.23f),
                            (0.72f, -0.23f),
                        ],
                        0.2f,
                        Gold,
                        0.025f
                    )
                    .Gloss();
                // The rails' inner faces are at y 0.065 and -0.065, so a radius of 0.04 leaves
                // 0.025 free above and below. The rod also stops at 1.82, short of the tips.
                Pin(m, 0.04f, 0.8f, 1.82f, PlayerShot, 6).Glow(1.4f);
                m.Box(0.28f, 0.42f, 0.07f, Ink, 0.02f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                // This lamp runs through the clamp from side to side and the next one from top to
                // bottom. Both are thinner than the clamp along z, so only their ends show, 0.0075
                // out. They need the clamp's own start and step: z 1.27, 1.44 and 1.61.
                Lamp(m, 0.295f, 0.12f, 0.03f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                Lamp(m, 0.08f, 0.435f, 0.03f).At(0, 0, 1.27f).Repeat(3, 0, 0, 0.17f);
                m.Slab([(0.08f, 1.12f), (0.34f, 0.82f), (0.36f, 0.6f), (0.08f, 0.8f)], 0.05f, White, 0.012f)
                    .Gloss()
                    .At(0, 0.15f, 0)
                    .Mirror();
                // Rests on the flat part of the upper rail, which is at y 0.23 from z 0.72 to 1.1;
                // the lamp covers 0.77 to 1.07.
                Lamp(m, 0.07f, 0.02f, 0.3f).At(0, 0.235f, 0.92f);
            }
        );
}
