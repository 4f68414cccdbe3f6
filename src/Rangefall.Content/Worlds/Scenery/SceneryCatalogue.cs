using Quenta.Rangefall.Content.Actors.Teleports;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Content.Worlds.Scenery;

/// <summary>The pooled items that a world's rooms are furnished from: its cover and the teleports.</summary>
public static class SceneryCatalogue
{
    public const int TeleportHash = 1;

    /// <summary>Whatever a wall or cover looks like, it stops every level shot, a boss's too.</summary>
    public const float ObstacleHeight = 4;

    private const int HashesPerSymbol = 100;

    /// <summary>Cover is modelled a little smaller than its cells.</summary>
    private const float CoverSlack = 0.15f;

    public static LevelItem[] Of(WorldLook look) =>
        [
            new()
            {
                Hash = TeleportHash,
                Prefab = TeleportGates.Pair,
                Type = LevelItemType.Environment,
            },
            .. from symbol in (char[])[MapLegend.SquareCover, MapLegend.RoundCover, MapLegend.LongCover]
            from variant in CoverOf(look, symbol).Index()
            select new LevelItem { Hash = HashOf(symbol, variant.Index), Prefab = Cover(symbol, variant.Item) },
        ];

    /// <summary>The hash of one of the meshes that a symbol of cover has, chosen by a roll from 0 up to 1.</summary>
    public static int PickCover(WorldLook look, char symbol, float roll) =>
        HashOf(symbol, (int)(roll * CoverOf(look, symbol).Length));

    private static int HashOf(char symbol, int variant) => symbol * HashesPerSymbol + variant;

    private static Mesh[] CoverOf(WorldLook look, char symbol) =>
        symbol switch
        {
            MapLegend.SquareCover => look.SquareCover,
            MapLegend.RoundCover => look.RoundCover,
            _ => look.LongCover,
        };

    private static Template Cover(char symbol, Mesh mesh) =>
        new(
            mesh.Name,
            () =>
            {
                var cover = mesh.ToObject();
                cover.Layer = GameLayers.Obstacle;
                return cover.Add(ShapeOf(symbol)).Owner;
            }
        );

    private static Collider ShapeOf(char symbol)
    {
        const float Side = Cell.Size - CoverSlack;

        // Sunk by its radius, so that it is as wide at the floor as higher up.
        if (symbol == MapLegend.RoundCover)
            return new CapsuleShape
            {
                Radius = Side / 2,
                Height = ObstacleHeight + Side,
                Centre = Vector3.Up * ObstacleHeight / 2,
            };

        var length = symbol == MapLegend.LongCover ? Side + Cell.Size : Side;
        return new BoxShape { Size = new(length, ObstacleHeight, Side), Centre = Vector3.Up * ObstacleHeight / 2 };
    }
}
