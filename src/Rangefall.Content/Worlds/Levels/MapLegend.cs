using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Worlds.Levels;

/// <summary>
/// What a room's map is drawn with. Each cell is two characters: a symbol, and then a mark or a space. An enemy's letter
/// in capitals is its elite form, and the digits from 1 are the stops of the room's route.
/// </summary>
public static class MapLegend
{
    public const string File = "Worlds/Levels/MapLegend.cs";

    public const char Outside = ' ';
    public const char Floor = '.';
    public const char Paving = ':';
    public const char Wall = '#';

    /// <summary>Stops walkers and lets shots pass. On the rim of the map it runs on into the distance.</summary>
    public const char Pit = '~';

    public const char SquareCover = 'x';
    public const char RoundCover = 'o';

    /// <summary>Drawn in two cells side by side, either way.</summary>
    public const char LongCover = '=';

    public const char Spawn = '@';
    public const char Exit = 'E';
    public const char Mine = '!';
    public const char Chest = '$';
    public const char RewardedChest = '?';

    /// <summary>The enemy that the room's "boss" names.</summary>
    public const char Boss = '&';

    public const char NoMark = ' ';
    public const char PatrolsRow = '-';
    public const char PatrolsColumn = '|';
    public const char WalksRoute = '*';

    /// <summary>The two pads of each pair of teleports. Each is marked with one of the <see cref="Facings"/>.</summary>
    public const string TeleportPads = "()[]{}";

    public static readonly Dictionary<char, Cell> Facings = new()
    {
        ['^'] = Cell.North,
        ['>'] = Cell.East,
        ['v'] = Cell.South,
        ['<'] = Cell.West,
    };

    /// <summary>What each of the map's own symbols draws. No enemy may be drawn with one, nor its elite.</summary>
    public static readonly Dictionary<char, string> Symbols = Described();

    /// <summary>The letter of each kind of enemy, as <see cref="EnemyKinds"/> gives it.</summary>
    /// <remarks>Built when a map is first read, once the start has checked the letters.</remarks>
    public static Dictionary<char, EnemyType> Enemies =>
        enemies ??= EnemyKinds.All.ToDictionary(kind => kind.Letter, kind => kind.Type);

    private static Dictionary<char, EnemyType>? enemies;

    public static bool IsBare(char symbol) => symbol is Outside or Floor or Paving or Wall or Pit;

    public static bool IsEnemy(char symbol) => symbol == Boss || Enemies.ContainsKey(char.ToLowerInvariant(symbol));

    public static bool IsTeleport(char symbol) => TeleportPads.Contains(symbol);

    public static char PartnerOf(char pad) => TeleportPads[TeleportPads.IndexOf(pad) ^ 1];

    public static bool IsChest(char symbol) => symbol is Chest or RewardedChest;

    public static bool IsCover(char symbol) => symbol is SquareCover or RoundCover or LongCover;

    public static bool IsStop(char symbol) => symbol is >= '1' and <= '9';

    /// <summary>Whether the cell can be walked through and stood in.</summary>
    public static bool IsClear(char symbol) =>
        IsBare(symbol) ? symbol is Floor or Paving : symbol == Spawn || IsStop(symbol) || IsEnemy(symbol);

    public static bool IsKnown(char symbol, char mark) =>
        IsEnemy(symbol) ? mark is NoMark or PatrolsRow or PatrolsColumn or WalksRoute
        : IsTeleport(symbol) ? Facings.ContainsKey(mark)
        : mark == NoMark && (symbol == Exit || IsClear(symbol) || IsCover(symbol) || IsChest(symbol));

    private static Dictionary<char, string> Described()
    {
        Dictionary<char, string> symbols = new()
        {
            [Outside] = "the outside",
            [Floor] = "the floor",
            [Paving] = "the paving",
            [Wall] = "a wall",
            [Pit] = "a pit",
            [SquareCover] = "square cover",
            [RoundCover] = "round cover",
            [LongCover] = "long cover",
            [Spawn] = "the spawn point",
            [Exit] = "the exit",
            [Chest] = "a chest",
            [RewardedChest] = "a chest opened by an advertisement",
            [Boss] = "the boss",
        };
        foreach (var pad in TeleportPads)
            symbols[pad] = "a teleport";
        for (var stop = '1'; stop <= '9'; stop++)
            symbols[stop] = "a stop of the route";

        return symbols;
    }
}
