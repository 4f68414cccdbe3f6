// SEED
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Theme;

namespace Quenta.Rangefall.Content.Worlds;

/// <summary>The worlds and their levels.</summary>
public static class Campaign
{
    private static readonly Mesh Floor = new("Floor", m => m.Grid(60, 80, 20, 26, Color.Hex(0x7FA36B)));
    private static readonly Mesh Block = new("Block", m => m.Box(1, 1, 1, Color.Hex(0xD8C9A3), bevel: 0).Standing());
    private static readonly Mesh Plinth = new("Plinth", m => m.Cylinder(1.8f, 0.5f, Palette.Edge, 16).At(0, -0.25f, 0));

    private static readonly Template Ground = new(
        "Ground",
        () =>
        {
            var ground = new SceneObject("") { Layer = GameLayers.Ground };
            ground.Add(new MeshView(Floor) { CastsShadow = false });
            return ground.Add(new BoxShape { Size = new(18, 1, 34), Centre = new(0, -0.5f, 0) }).Owner;
        }
    );

    private static readonly Template Wall = new(
        "Wall",
        () =>
        {
            var wall = new SceneObject("") { Layer = GameLayers.Obstacle };
            wall.Add(new MeshView(Block));
            return wall.Add(new BoxShape { Size = Vector3.One, Centre = new(0, 0.5f, 0) }).Owner;
        }
    );

    private static readonly Template Gate = new(
        "Gate",
        () =>
        {
            var gate = new SceneObject("") { Layer = GameLayers.Gate };
            gate.Add(new BoxShape { Size = new(4, 4, 2), IsTrigger = true });
            var door = gate.AddMesh(Block, new Vector3(0, 0, 0.8f)).Owner;
            door.LocalScale = new(4, 3, 0.4f);
            return gate.Add(new GateExitPointBehaviour { exitDoor = door }).Owner;
        }
    );

    private static readonly Template Pedestal = new(
        "Pedestal",
        () =>
        {
            var pedestal = Plinth.ToObject();
            return pedestal.Add(new PedestalBehavior { playerPosition = pedestal }).Owner;
        }
    );

    public static Template[] Gates => [Gate, Gate, Gate];

    /// <summary>An 18 by 28 room from z = -2 to the exit at z = 26, with the robot at the origin.</summary>
    public static RoomData Arena(EnemyEntityData[] enemies, ChestEntityData[] chests, Rect[] walls) =>
        new()
        {
            SpawnPoint = Vector3.Zero,
            ExitPoint = new(0, 0, 26),
            EnemyEntities = enemies,
            ChestEntities = chests,
            RoomCustomObjects =
            [
                new(Ground, new(0, 0, 14), Quaternion.Identity, Vector3.One),
                .. walls
                    .Concat([new(-10, -3, 1, 31), new(9, -3, 1, 31), new(-10, 27.5f, 20, 1)])
                    .Select(wall => new CustomObjectData(
                        Wall,
                        wall.Centre.OnFloor,
                        Quaternion.Identity,
                        new(wall.Width, 2, wall.Height)
                    )),
            ],
        };

    public static LevelsDatabase Load() =>
        new() { Worlds = [World(WorldType.Earth, 11), World(WorldType.Moon, 10), World(WorldType.Ferrox, 10)] };

    private static WorldData World(WorldType type, int levels) =>
        new()
        {
            WorldType = type,
            PreviewSprite = Art.Named($"worlds/{type.ToString().ToLowerInvariant()}"),
            PedestalPrefab = Pedestal,
            Levels = [.. Enumerable.Range(0, levels).Select(_ => Level())],
        };

    private static LevelData Level()
    {
        var room = Arena(
            [new(EnemyType.Robot_Enemy_Pistol, new(0, 0, 16), Quaternion.FromYaw(180), Vector3.One, false, [])],
            [],
            []
        );
        var coins = DropData.Coins(60);
        coins.winAmount = 90;
        return new()
        {
            Rooms = [room, room],
            RecommededPower = 100,
            EnemiesLevel = 1,
            XPAmount = 40,
            DropData = [coins],
        };
    }
}
