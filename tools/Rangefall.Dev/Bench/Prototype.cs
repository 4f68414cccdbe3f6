using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Desktop.Rendering;
using Quenta.Rangefall.Desktop.Windowing;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Dev.Shots;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies.Projectiles;
using Quenta.Rangefall.Game.Progression.Weapons;
using Raylib_cs;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Dev.Bench;

/// <summary>
/// The scene that the game's frames are held against: 30 characters, 200 bullets and 500 particles before the play
/// camera, drawn by the game's own renderer with its shadow map, and no logic at all. It is a world of its own, in
/// fresh statics beside the game's, that draws into the same window; what it holds is made by the game's templates and
/// posed by a moment of their own play, and then nothing of it runs again.
/// </summary>
public sealed class Prototype : IDisposable
{
    private const int Characters = 30;
    private const int Bullets = 200;
    private const int Particles = 500;

    private const int Columns = 5;
    private const float Spacing = 3.4f;
    private const float NearestRow = 2;
    private const float BulletHeight = 1.1f;
    private const float BulletSpeed = 12;

    // How much of the lane between two columns the bullets may stray over, keeping clear of the characters in them.
    private const float LaneShare = 0.12f;
    private const int Seed = 1;

    // Long enough for the bullets' trails to form and the robots' stride to be under way.
    private const float PoseSeconds = 0.2f;

    // Things that stand still for two frames are drawn once and kept, so the bullets go back and forth a little.
    private const float Jiggle = 0.05f;

    private static readonly WeaponType[] Guns = Enum.GetValues<WeaponType>();
    private static readonly Template[] EnemyShots = [EnemyBullets.Ball, EnemyBullets.Bolt, EnemyBullets.Lance];

    private readonly TemporaryFolder folder = new();
    private readonly Action draw;

    /// <summary>Stages it; the window must be open.</summary>
    public Prototype()
    {
        var renderer = GameWindow.Renderer;
        Action? drawing = null;
        var seen = "";
        FreshStatics.Run(folder.Path, Seed, game => (drawing, seen) = Stage(game, renderer), boot: false);
        (draw, Seen) = (drawing!, seen);
    }

    /// <summary>What it holds, counted once it was posed.</summary>
    public string Seen { get; }

    /// <summary>Draws one frame into the window, to be presented as the game's are.</summary>
    public void Draw() => draw();

    public void Dispose() => folder.Dispose();

    private static (Action Draw, string Seen) Stage(GameDriver game, string renderer)
    {
        GameWindow.Renderer = renderer;
        game.StartFramework();
        var studio = new Studio();
        var rows = (Characters + Columns - 1) / Columns;
        studio.LookFromAbove(new Vector3(0, 0, NearestRow + (rows - 1) * Spacing / 2));

        var characters = PlaceCharacters(studio);
        var bullets = studio.Stand.AddChild(new SceneObject("Bullets"));
        PlaceBullets(bullets, rows);

        // They are only to be seen: one that struck a character would go out.
        bullets.FindAllBelow<Collider>().ForEach(collider => collider.Enabled = false);
        game.Wait(PoseSeconds);
        PlaceEffects(game, studio, rows);

        var seen =
            $"{characters.Count(character => character.IsLive)} characters, "
            + $"{bullets.Children.Count(bullet => bullet.IsLive)} bullets, {CountParticles()} particles";

        var frames = new FrameRenderer();
        var side = 1;
        void Draw()
        {
            side = -side;
            bullets.LocalPosition = new Vector3(side * Jiggle, 0, 0);
            frames.Draw(Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        }

        // The first frames compile the shaders and upload the meshes, which no later frame does.
        for (var frame = 0; frame < 3; frame++)
            Draw();
        return (Draw, seen);
    }

    /// <summary>Both robots running, and enemies of every ordinary kind standing about, a third of them elite.</summary>
    private static List<SceneObject> PlaceCharacters(Studio studio)
    {
        var kinds = Array.FindAll(EnemyCatalogue.Shipped.enemies, entry => !entry.isBoss);
        List<SceneObject> characters = [];
        for (var i = 0; i < Characters; i++)
        {
            var (x, z) = ((i % Columns - Columns / 2) * Spacing, NearestRow + i / Columns * Spacing);
            if (i < RobotKinds.All.Length)
            {
                var robot = studio.Place(RobotTemplates.Look(RobotKinds.All[i].Type, i).Build(), x, z, yaw: 20);
                robot.Get<Animator>().Set("IsRunning", true);
                characters.Add(robot);
                continue;
            }

            var kind = kinds[i % kinds.Length];
            var enemy = studio.Place(kind.prefab.Build(), x, z, yaw: 150 + 17 * i);
            enemy.Get<BaseEnemyBehavior>().SetEnemyData(kind, isElite: i % 3 == 0);
            characters.Add(enemy);
        }

        return characters;
    }

    /// <summary>In the lanes between the characters: the robots' away from the camera, the enemies' towards it.</summary>
    private static void PlaceBullets(SceneObject holder, int rows)
    {
        var scatter = new Random(Seed);
        for (var i = 0; i < Bullets; i++)
        {
            var lane = i % (Columns + 1) - Columns / 2f + (scatter.NextSingle() - 0.5f) * LaneShare;
            var depth = NearestRow + (scatter.NextSingle() * (rows + 1) - 1) * Spacing;
            var place = new Vector3(lane * Spacing, BulletHeight, depth);
            if (i % 2 == 0)
            {
                var bullet = GunTemplates.Bullet(Guns[i / 2 % Guns.Length]).Spawn(place, Quaternion.Identity, holder);
                bullet.Get<PlayerBulletBehavior>().Initialise(0, BulletSpeed, null, 0, false, false);
            }
            else
            {
                var shot = EnemyShots[i / 2 % EnemyShots.Length].Spawn(place, Quaternion.FromYaw(180), holder);
                shot.Get<EnemyBulletBehavior>().Initialise(0, BulletSpeed, EnemyBulletBehavior.Unlimited);
            }
        }
    }

    /// <summary>What a busy fight leaves in the air, one effect after another until the bullets' glow and they are enough.</summary>
    private static void PlaceEffects(GameDriver game, Studio studio, int rows)
    {
        for (var i = 0; CountParticles() < Particles; i++)
        {
            var place = new Vector3(
                ((i * 2 % Columns) - Columns / 2 + 0.5f) * Spacing,
                1,
                NearestRow + (i * 3 % rows) * Spacing
            );
            var layers = (i % 4) switch
            {
                0 => Fx.Impact(PlayerShot),
                1 => Fx.WallImpact(EnemyShot),
                2 => Fx.MuzzleFlash(EnemyShot),
                _ => Fx.Explosion(i % 8 == 3 ? Fire : PlayerShot, 2.5f),
            };
            studio.Stand.AddParticles("Effect", layers, place).Play();
            game.Wait(PoseSeconds / 4);
        }
    }

    private static int CountParticles()
    {
        var count = 0;
        foreach (var emitter in World.FindAll<ParticleEmitter>())
        {
            foreach (var stream in emitter.Streams)
                count += stream.Particles.Length;
        }

        return count;
    }
}
