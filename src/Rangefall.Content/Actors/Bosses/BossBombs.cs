/*
 * Makes the templates of the two things that walking bosses throw, a round bomb and a trap with
 * jaws. Each template's function builds a root, hangs the meshes and a blast zone under it, and
 * hands those pieces to the behaviour that drives them. The meshes and particle layers are static,
 * so all copies share them, while scene objects are made anew for each copy.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Bosses.Bomber;
using Quenta.Rangefall.Game.Actors.Bosses.Trapper;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>What the walking bosses lob.</summary>
public static class BossBombs
{
    /// <summary>
    /// Sizes the mesh, places the sparks and is given to the behaviour, so that all three agree on
    /// where the shell ends.
    /// </summary>
    private const float ShellRadius = 0.55f;

    private static readonly Mesh Shell = new(
        "Boss Bomb",
        m =>
        {
            m.Sphere(ShellRadius, Gunmetal.Darker(0.25f), sides: 12).Gloss();
            // Stands 0.02 out of the sphere, which would otherwise hide it.
            m.Cylinder(ShellRadius + 0.02f, 0.17f, Fire, sides: 12, bevel: 0).Glow(1.6f);
            m.Cylinder(0.19f, 0.26f, Steel, sides: 7, bevel: 0).At(0, ShellRadius, 0);
        }
    );

    private static readonly Mesh Core = new(
        "Trap Core",
        m =>
        {
            // The band at 0.56 is wider than this sphere of 0.48, so the glow shows above and
            // below it.
            m.Sphere(0.48f, EnemyShot).Glow(1.3f);
            m.Cylinder(0.56f, 0.24f, Gunmetal, bevel: 0).Gloss();
            m.Cone(0.14f, 0.4f, Steel, sides: 4).AlongZ().At(0, 0, 0.7f).Around(6);
            m.Cylinder(0.2f, 1.02f, Gunmetal, sides: 6, bevel: 0);
        }
    );

    private static readonly Mesh Jaws = new(
        "Trap Jaws",
        m =>
        {
            m.Tube(0.9f, 1.15f, 0.2f, Red, sides: 12).Standing().Gloss();
            m.Box(2.7f, 0.14f, 0.3f, Gunmetal, bevel: 0).Standing().Around(4);
            // Ten teeth, 36 degrees apart, set at 1.02, about the middle of the ring's width
            // between 0.9 and 1.15.
            m.Cone(0.17f, 0.5f, White, sides: 4).Standing().Turn(-18).At(0, 0.16f, 1.02f).Around(10);
        }
    );

    private static readonly ParticleLayer[] CoreFlare = Fx.Impact(EnemyShot, 1.3f);

    /// <summary>A parabola that climbs about as far again as the muzzle is high.</summary>
    public static Curve Arc { get; } = new(new Curve.Key(0, 0, OutSlope: -4), new Curve.Key(1, 1, InSlope: 6));

    public static Template Bomb { get; } =
        new(
            "Boss Bomb",
            () =>
            {
                var root = new SceneObject("Bomb");
                var shell = root.AddMesh(Shell).Owner.Inked();
                // The sparks hang on the shell and not on the root, so they go where it goes. At
                // 0.75 up they start just above the cap, whose top is at 0.55 + 0.13 = 0.68.
                shell.AddParticles(
                    "Sparks",
                    BossEffects.BurningFuse,
                    Vector3.Up * (ShellRadius + 0.2f),
                    playsWhenEnabled: true
                );
                return root.Add(
                    new BossBombBehaviour
                    {
                        blastZone = Zone(root),
                        shell = shell,
                        shellRadius = ShellRadius,
                    }
                ).Owner;
            }
        );

    public static Template Trap { get; } =
        new(
            "Boss Trap",
            () =>
            {
                var root = new SceneObject("Trap");
                // Kept apart from the jaws, as the behaviour takes the two separately and the
                // flare has to hang on the core.
                var core = root.AddMesh(Core).Owner.Inked();
                return root.Add(
                    new BossTrapBehaviour
                    {
                        blastZone = Zone(root),
                        mineTrap = root.AddMesh(Jaws).Owner.Inked(),
                        trapCore = core,
                        mineCoreFX = core.AddParticles("Flare", CoreFlare),
                    }
                ).Owner;
            }
        );

    private static BlastZone Zone(SceneObject bomb)
    {
        var zone = bomb.AddChild("Blast Zone");
        // The circle is made before the component, because the filling that it gives out is what
        // BlastZone must hold.
        DangerSigns.Circle(zone, 1, out var filling);
        return zone.Add(new BlastZone { fill = filling });
    }
}
