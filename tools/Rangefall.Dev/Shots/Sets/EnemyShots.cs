using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Dev.Headless;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each kind of enemy close up beside its elite, and all of them from above on each world's ground.</summary>
public sealed class EnemyShots : ShotSet
{
    private static readonly (string World, uint Ground)[] Grounds =
    [
        ("earth", 0x69955C),
        ("moon", 0x565E7A),
        ("ferrox", 0x3E333E),
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.StartFramework();
        var kinds = Array.FindAll(EnemyCatalogue.Shipped.enemies, entry => !entry.isBoss);
        var studio = new Studio();
        foreach (var kind in kinds)
        {
            studio.Clear();
            Exhibit(studio, kind, isElite: false, x: 0, z: -2.4f, yaw: 200);
            Exhibit(studio, kind, isElite: true, x: 0.3f, z: 4.2f, yaw: 155);
            studio.LookAt(new Vector3(0, 1, -0.3f), distance: 14.5f, pitch: 32);
            game.Step(2);
            photographer.Take($"enemy-{kind.nameEnemy.Replace(' ', '-').ToLowerInvariant()}");
        }

        studio.LookFromAbove();
        foreach (var (world, ground) in Grounds)
        {
            studio.Clear();
            studio.Place(new Mesh("Ground", m => m.Quad(80, 80, Color.Hex(ground)).At(0, 0.01f, 0)).ToObject());
            for (var i = 0; i < kinds.Length * 2; i++)
                Exhibit(
                    studio,
                    kinds[i % kinds.Length],
                    isElite: i >= kinds.Length,
                    x: (i % 5 - 2) * 3.1f,
                    z: 14 - i / 5 * 4.6f,
                    yaw: 180
                );

            game.Step(2);
            photographer.Take($"enemies-on-{world}");
        }
    }

    private static void Exhibit(Studio studio, EnemyData kind, bool isElite, float x, float z, float yaw) =>
        studio.Place(kind.prefab.Build(), x, z, yaw).Get<BaseEnemyBehavior>().SetEnemyData(kind, isElite);
}
