/*
 * Photographs a single Studio that is dressed anew for each subject: the sample shapes, a posed
 * figure with portraits, a staged fight, and the effects at three ages. For each, Stage calls a
 * Show method to fill the studio, has the local Take save the picture, and clears the studio
 * before the next subject goes in. Nothing is launched, so the scene holds what these methods
 * place in it. ShowFight alone also receives the driver, because its trails need frames to pass
 * before they can be seen. Posed supplies the robots for the figure, the portraits and the fight.
 */
using Quenta.Rangefall.Content.Actors;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Dev.Headless;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The 3D pass on samples: the builder's shapes, a rigged figure and its portraits, and the effect recipes.</summary>
public sealed class SceneryShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        var studio = new Studio();

        ShowShapes(studio);
        Take("shapes");
        studio.Clear();

        ShowFigure(studio);
        Take("figure");
        studio.Clear();

        ShowFight(studio, game);
        Take("fight");
        studio.Clear();

        ShowEffects(studio);
        // The studio is not cleared between these, so the waits add up: the same effects are seen
        // about 0.05, 0.2 and 0.55 seconds after they start, plus the frame that each Take steps.
        foreach (var (moment, seconds) in new[] { ("early", 0.05f), ("middle", 0.15f), ("late", 0.35f) })
        {
            game.Wait(seconds);
            Take($"effects-{moment}");
        }

        void Take(string name)
        {
            // What has just been placed goes through one frame before it is photographed.
            game.Step();
            photographer.Take($"scenery-{name}");
        }
    }

    private static void ShowShapes(Studio studio)
    {
        // The division is between integers, which gives the row. Index 7 is column 1 of row 2, so
        // it lands at x = 3.4 - 3.4 = 0 and z = 10 - 8 = 2.
        foreach (var (index, model) in SampleModels.Shapes.Index())
            studio.Place(new Mesh("Shape", model).ToObject(), index % 3 * 3.4f - 3.4f, 10 - index / 3 * 4, yaw: 20);

        studio.LookAt(Vector3.Zero, distance: 35, pitch: 50);
    }

    private static void ShowFigure(Studio studio)
    {
        studio.Place(Posed(Halvor).Owner, yaw: 200);
        studio.LookAt(new Vector3(0, 1.7f, 0), distance: 9, pitch: 14);

        var canvas = studio.Stand.AddChild(new Widget("Portraits").With(new Canvas()));
        foreach (var (index, paint) in new[] { Stingwyn, RedEnemy, Elite }.Index())
        {
            var size = new Vector2(320);
            // The sprite takes a function rather than a robot, so a portrait's figure is built for
            // it and is not the one on the stand. The index keeps the sprites' names apart.
            var portrait = new PortraitSprite($"Portrait {index}", size, () => Posed(paint).Owner);
            canvas.AddChild(
                new Widget("Portrait")
                    .Sized(size.X, size.Y)
                    .Pin(Align.TopLeft, 40 + index * 340, -40)
                    .With(new Image { Sprite = portrait })
            );
        }
    }

    /// <summary>
    /// The order follows how long things take to show: the robots and lines are still, the shots
    /// then fly for 36 frames, and the short bursts are started only at the end.
    /// </summary>
    private static void ShowFight(Studio studio, GameDriver game)
    {
        studio.LookFromAbove();
        studio.Place(SampleModels.Barrier.ToObject(), -7, -1);
        studio.Place(SampleModels.Barrier.ToObject(), 3, 3);
        studio
            .Place(Posed(Halvor).Owner, 0, -7)
            .AddParticles("Aura", Fx.Aura(Healing, motes: EffectLook.Cross), playsWhenEnabled: true);
        studio.Place(Posed(RedEnemy).Owner, 0, 6, yaw: 180).Get<RigView>().Emission = Color.White * 0.35f;
        studio.Place(Posed(OrangeEnemy).Owner, -5, 9, yaw: 160);
        studio.Place(Posed(Elite).Owner, 5, 11, yaw: 200);

        var sphere = new Mesh("Danger", m => m.Sphere(2.2f, Color.White, sides: 24));
        studio.Stand.AddMesh(sphere, new Vector3(5, 0, -4), Surface.Bubble).Tint = Danger.WithAlpha(0.35f);
        studio.Stand.Add(
            new LineView
            {
                Points = [new(5, 1, 10), new(-3, 1, -13)],
                Width = 0.3f,
                Tint = EnemyShot,
            }
        );
        studio.Stand.Add(
            new LineView
            {
                Points = [new(-2, 1, -8), new(-7, 1, -12)],
                Width = 0.9f,
                Look = EffectLook.Chevron,
                Alpha = 0.6f,
            }
        );

        // The bolts start at z = -16 and -11.5, far enough back to have a flight behind them when
        // the picture is taken.
        var bolts = Enumerable
            .Range(0, 2)
            .Select(i => studio.Stand.AddMesh(SampleModels.Bolt, new Vector3(0.7f, 1.3f, i * 4.5f - 16)).Owner)
            .ToList();
        bolts.ForEach(bolt => bolt.Add(Fx.BulletTrail(PlayerShot)).Owner.Get<MeshView>().CastsShadow = false);
        var ball = studio.Stand.AddParticles(
            "Ball",
            Fx.EnergyBall(EnemyShot),
            new Vector3(-5, 1, 8),
            playsWhenEnabled: true
        );
        // The positions are moved by hand, frame by frame, so that the particles are laid along a
        // path. Over 36 frames a bolt covers 14.4 units, ending at z = -1.6 or 2.9, and the ball
        // drifts to about (-3.6, 1, 2.2).
        for (var frame = 0; frame < 36; frame++)
        {
            bolts.ForEach(bolt => bolt.Position += Vector3.Forward * 0.4f);
            ball.Position += new Vector3(0.04f, 0, -0.16f);
            game.Step();
        }

        studio.Stand.AddParticles("Muzzle", Fx.MuzzleFlash(PlayerShot), new Vector3(0.7f, 1.3f, -5.8f)).Play();
        studio.Stand.AddParticles("Hit", Fx.Impact(PlayerShot), new Vector3(0.3f, 1.3f, 5.4f)).Play();
        // With the step in Take, the flash and the hit are three frames old in the picture. More
        // frames here would age them and also carry the trails on.
        game.Step(2);
    }

    private static void ShowEffects(Studio studio)
    {
        (float X, float Z, ParticleLayer[] Layers)[] effects =
        [
            (-4.5f, 11, [.. Fx.Scorch(2.4f), .. Fx.Explosion(Fire, 3.5f)]),
            (4.5f, 11, Fx.Explosion(PlayerShot, 2.5f)),
            (-5, 2, Fx.Impact(PlayerShot).Raised(1)),
            (0, 2, Fx.WallImpact(EnemyShot).Raised(1)),
            (5, 2, Fx.MuzzleFlash(EnemyShot).Raised(1)),
            (-5, -4, Fx.DustRing(2.2f)),
            (0, -4, Fx.Flourish(Gold)),
            (5, -4, Fx.Aura(PlayerShot)),
            (-4.5f, -10, Fx.Warning(Danger, 2)),
            (0, -10, [.. Fx.Halo(Gold, 1.6f).Raised(1), .. Fx.Sparkle(Gold, rate: 12).Raised(1)]),
            (4.5f, -10, Fx.Fumes(0.9f, rate: 12)),
        ];
        // These layers are added without playsWhenEnabled, so Play is what starts them. They stand
        // on the ground, and those that belong higher were raised in the table.
        foreach (var (x, z, layers) in effects)
            studio.Stand.AddParticles("Effect", layers, new Vector3(x, 0, z)).Play();
    }

    /// <summary>
    /// Builds a new robot on each call and bends it by bone name, so renaming a bone in
    /// SampleModels.Robot breaks these lookups. Angles add up down the chain: the right arm's -25
    /// and the forearm's -60 bring the forearm to about 85 degrees from hanging, nearly level.
    /// </summary>
    private static RigView Posed(Livery paint)
    {
        var robot = SampleModels.Robot(paint).Build();
        robot["ArmR"].LocalAngles = new Vector3(-25, 0, 8);
        robot["ForearmR"].LocalAngles = new Vector3(-60, 0, 0);
        robot["ArmL"].LocalAngles = new Vector3(10, 0, -12);
        robot["Head"].LocalAngles = new Vector3(0, -8, 0);
        return robot;
    }
}
