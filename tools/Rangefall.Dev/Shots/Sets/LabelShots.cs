using Quenta.Rangefall.Content.Actors.Teleports;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.LevelSystem.Rooms;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Health bars, damage figures and a gate's label at each edge of the frame, under the bars and beyond them.</summary>
public sealed class LabelShots : ShotSet
{
    // Screen pixels, from the bottom left, where the labels' owners stand: hard by an edge or under a bar.
    private static readonly Vector2 Left = new(20, 1150);
    private static readonly Vector2 Right = new(1060, 1350);
    private static readonly Vector2 UnderTopBar = new(860, 1850);
    private static readonly Vector2 BeyondLeft = new(-90, 800);
    private static readonly Vector2 OverBanner = new(330, 60);
    private static readonly Vector2 UnderSkill = new(950, 170);

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);

        // A gate is pointed out only near the robot, so its label can be taken only to the sides.
        Photograph(Vector3.Zero, [Left, Right, UnderTopBar, BeyondLeft], gate: new Vector2(170, 700), "1-sides");
        Photograph(new Vector3(0, 0, 14), [OverBanner, UnderSkill], gate: null, "2-bottom");
        Photograph(Vector3.Zero, [UnderTopBar, Left], gate: new Vector2(910, 700), "3-top");

        void Photograph(Vector3 stand, Vector2[] spots, Vector2? gate, string name)
        {
            // The camera is put where it comes to rest over the robot, to find the floor under each spot.
            game.Levels.StartArena(Bystander);
            game.Robot.SetPosition(stand);
            game.Wait(2);
            var enemies = spots
                .Select(Floor)
                .Select((at, i) => Enemy(EnemyType.Robot_Enemy_Pistol, at.X, at.Z, i == 1))
                .ToArray();
            var pad = gate is { } spot ? Floor(spot) : (Vector3?)null;
            game.Menus.ExitByPause();

            game.Fights.StartUnarmed(Arena([.. enemies, Bystander]));
            game.Robot.SetPosition(stand);
            var pair = pad is { } place ? TeleportGates.Pair.Spawn(place, Quaternion.Identity) : null;
            pair?.Get<TeleportGateBehavior>().SetTargetTeleportPoint(new Vector3(0, 0, 24), Quaternion.Identity);

            game.Wait(2);
            foreach (var enemy in ActiveRoom.Enemies.SkipLast(1))
                Hurt(enemy, enemy.CurrentHealth * 0.9f);
            game.Wait(0.25f);
            photographer.Take($"labels-{name}");
            pair?.Destroy();
            game.Menus.ExitByPause();
        }
    }

    private static Vector3 Floor(Vector2 pixel)
    {
        var ray = CameraController.MainCamera.RayThrough(pixel);
        return ray.At(ray.Origin.Y / -ray.Direction.Y) with { Y = 0 };
    }
}
