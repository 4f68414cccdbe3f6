/*
 * Goes through the enemy types and photographs each that has a boss model, alone in the studio
 * under one fixed camera. The studio is cleared before each model, and the picture is named after
 * its mesh.
 */
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each boss close up.</summary>
public sealed class BossModelShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        var studio = new Studio();
        studio.LookAt(new Vector3(0, 3, 0), distance: 28, pitch: 28);
        foreach (var type in Enum.GetValues<EnemyType>())
        {
            // Types without a boss model are passed over.
            if (BossModels.Of(type) is not { } model)
                continue;

            studio.Clear();
            studio.Place(model.Regular.Build().Owner, yaw: 205).LocalScale = new Vector3(model.Scale);
            game.Step();
            photographer.Take($"boss-{model.Regular.Mesh.Name.ToLowerInvariant().Replace(' ', '-')}");
        }
    }
}
