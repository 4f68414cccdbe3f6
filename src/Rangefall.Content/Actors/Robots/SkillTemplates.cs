/*
 * Turns the skill rows of the player table into the skill database, the templates that the robots
 * carry, and the pool of missiles. RobotKinds pairs Boost and Fan with their robots, and
 * RobotBody.Build spawns the chosen one under the model and takes its BaseSkillBehavior. Fan's
 * missiles are built apart from it, by BuildMissilePool, under the pool name that
 * StingwynSkillBehavior declares.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Core.Pooling;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>The robots' skills: their data, what the models carry to use them, and the missiles.</summary>
public static class SkillTemplates
{
    private static readonly Mesh MissileMesh = new(
        "Missile",
        m =>
        {
            // The parts meet end to end along Z: the body spans -0.3 to 0.3, the nose 0.3 to 0.66
            // and the flame -0.3 to -0.8. A change to one length means moving its neighbours.
            m.Cylinder(0.17f, 0.6f, White, sides: 7, bevel: 0).AlongZ();
            m.Cone(0.17f, 0.36f, Yellow, sides: 7).AlongZ().At(0, 0, 0.48f);
            m.Box(0.05f, 0.24f, 0.3f, Ink, bevel: 0).At(0, 0.24f, -0.2f).Around(4, Vector3.Forward);
            m.Cone(0.15f, 0.5f, PlayerShot, sides: 5).AlongZ().Turn(0, 180).At(0, 0, -0.55f).Glow(2);
        }
    );

    public static readonly Template Boost = new("Damage Boost", BuildBoost);
    public static readonly Template Fan = new("Missile Fan", BuildFan);
    private static readonly Template Missile = new("Missile", BuildMissile);

    /// <summary>
    /// Read afresh at each use, so it does not depend on the order in which static fields are set.
    /// </summary>
    private static PlayerTable Table => PlayerTable.Shipped;

    /// <summary>
    /// The prefabs here must agree with the pairs in RobotKinds, which decide what a model really
    /// carries. DamageMultiply receives the table's percentage, not a factor.
    /// </summary>
    public static CharacterSkillDatabase BuildDatabase() =>
        new(
            new HalvorSkillData
            {
                CharacterType = CharacterType.Character_Halvor,
                Title = Table.Boost.Title,
                Description = Table.Boost.Description,
                CoolDownTime = Table.Boost.CoolDown,
                PresentTime = Table.Boost.Seconds,
                DamageMultiply = Table.Boost.DamagePercent,
                Icon = Art.Named("skills/damage-boost"),
                SkillPrefab = Boost,
            },
            new StingWynSkillData
            {
                CharacterType = CharacterType.Character_Stingwyn,
                Title = Table.Missiles.Title,
                Description = Table.Missiles.Description,
                CoolDownTime = Table.Missiles.CoolDown,
                Icon = Art.Named("skills/missile-fan"),
                SkillPrefab = Fan,
            }
        );

    /// <summary>
    /// Sized by the same Count that BuildFan gives to numBullets, so the pool starts out matched to
    /// one fan.
    /// </summary>
    public static Pool BuildMissilePool() =>
        new(new PoolSettings(StingwynSkillBehavior.PoolName, Missile, Table.Missiles.Count, true));

    private static SceneObject BuildBoost()
    {
        var root = new SceneObject("Boost");
        var aura = root.AddParticles("Aura", RobotEffects.Overcharge);
        // Add returns the component, so Owner is needed to get back to the root.
        return root.Add(new HalvorSkillBehavior { activeFX = aura }).Owner;
    }

    private static SceneObject BuildFan() =>
        new SceneObject("Fan")
            .Add(
                new StingwynSkillBehavior
                {
                    numBullets = Table.Missiles.Count,
                    angleBetweenBullets = Table.Missiles.DegreesBetween,
                    riseSpeed = Table.Missiles.Speed,
                    riseHeight = Table.Missiles.RiseHeight,
                    curveIntensity = Table.Missiles.CurveIntensity,
                    rotationSpeed = Table.Missiles.RotationSpeed,
                }
            )
            .Owner;

    private static SceneObject BuildMissile()
    {
        var root = MissileMesh.ToObject().Inked();
        root.Layer = GameLayers.PlayerBullet;
        // A trigger wider than the body's 0.17 but shorter than the missile, whose nose reaches
        // 0.66 ahead of the centre.
        root.Add(new SphereShape { Radius = 0.3f, IsTrigger = true });
        root.Add(Fx.BulletTrail(PlayerShot, width: 0.45f, seconds: 0.2f));
        root.AddParticles("Exhaust", RobotEffects.MissileSmoke, new Vector3(0, 0, -0.6f), playsWhenEnabled: true);
        // The inner Add runs first, so the physics body is on the root before the bullet that
        // refers to it.
        return root.Add(new StingwynSkillBullet { rb = root.Add(new Body { HasGravity = false }) }).Owner;
    }
}
