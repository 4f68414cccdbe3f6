/*
 * Photographs the enemies that are not bosses in three ways: each one beside its elite, all of
 * them on each world's ground colour, and all as black shapes on white. Exhibit builds every
 * figure, and the studio is cleared between set-ups so that nothing is left over from the last.
 */
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>
/// Each kind of enemy close up beside its elite, all of them from above on each world's ground, and their outlines from
/// above.
/// </summary>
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
        // Bosses are left out here, and the grids below are laid out from what remains.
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
            // Five to a row, the plain ones first and then the elites. With 10 kinds, i = 12 is
            // the elite of kind 2, at x = (2 - 2) * 3.1 = 0 and z = 14 - 2 * 4.6 = 4.8; i / 5 is a
            // whole-number division.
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

        // Every kind as a shadow on white, from the play camera, a little nearer: each must be known by its shape.
        studio.Clear();
        studio.Place(new Mesh("Ground", m => m.Quad(80, 80, Color.White).At(0, 0.01f, 0)).ToObject());
        studio.LookAt(new Vector3(0, 0, 5), distance: 42, pitch: GameCameras.PlayPitch);
        // Four to a row, centred on x = 0: i = 5 stands at x = -1.7 and z = 5.6.
        for (var i = 0; i < kinds.Length; i++)
            Exhibit(studio, kinds[i], isElite: false, x: (i % 4 - 1.5f) * 3.4f, z: 10 - i / 4 * 4.4f, yaw: 180);

        game.Step(2);
        // Painted black after the last step, as Take draws without stepping the game. The ground
        // is told apart by its mesh name and stays white.
        foreach (var view in studio.Stand.FindAllBelow<MeshView>().Where(view => view.Mesh?.Name != "Ground"))
            (view.Tint, view.Glow, view.IsInked, view.CastsShadow) = (Color.Black, 0, false, false);
        photographer.Take("enemies-outlines");
    }

    /// <summary>
    /// The prefab must carry a BaseEnemyBehavior, which is given its data and rank only once it has
    /// been placed.
    /// </summary>
    private static void Exhibit(Studio studio, EnemyData kind, bool isElite, float x, float z, float yaw) =>
        studio.Place(kind.prefab.Build(), x, z, yaw).Get<BaseEnemyBehavior>().SetEnemyData(kind, isElite);
}
