/*
 * Feeds LevelReader small levels written as JSON and checks what it places and what it refuses.
 * Json puts the rows of a test between a fixed top with the exit and a fixed bottom with the spawn
 * point, and adds sound settings, so a case differs from a valid level only in what it is about.
 * Read passes the result to the reader, while the test of the settings alters the JSON first and
 * calls the reader itself.
 */
using System.Text.Json;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Tests.Content.Worlds;

public class LevelReaderTests
{
    /// <summary>
    /// The slashes at the end of Top and the start of Bottom part them from the rows put between. A
    /// cell takes two characters, a symbol and a mark or space.
    /// </summary>
    private const string Top = "# # # E # # #/";
    private const string Bottom = "/# . . @ . . #/# # # # # # #";
    /// <summary>
    /// Rows that are accepted as they stand, with a chest and an enemy, for the settings cases to
    /// spoil.
    /// </summary>
    private const string Sound = "# $ . p . . #/# . . . . . #";

    [Fact]
    public void What_a_map_shows_is_placed_from_the_spawn_point()
    {
        var room = Read("# . . . . )<#/# . P-. . . #/~ ~ ~ ~ ~ ~ ~/# (>. . . ? #/# = = . . . #").Rooms[0];

        // The exit is six rows above the spawn point, and a row is 2 units deep: 6 * 2 = 12.
        Assert.Equal(new Vector3(0, 0, 12), room.ExitPoint);
        var enemy = Assert.Single(room.EnemyEntities);
        Assert.Equal(
            (EnemyType.Robot_Enemy_Pistol, true, new Vector3(-2, 0, 8)),
            (enemy.EnemyType, enemy.IsElite, enemy.Position)
        );
        // The mark "-" makes the enemy patrol sideways, one cell of 2 units to either side of its
        // own X of -2.
        Assert.Equal([new(-4, 0, 8), new(0, 0, 8)], enemy.PathPoints);
        Assert.Equal(LevelChestType.Rewarded, Assert.Single(room.ChestEntities).ChestType);

        // Two "=" cells make one long cover, placed between their centres at X = -4 and -2, hence
        // -3. The second item is the teleport.
        Assert.Equal([new(-3, 0, 2), new(-4, 0, 4)], room.ItemEntities.Select(item => item.Position));
        var pads = room.ItemEntities[1];
        Assert.Equal(ItemEntityType.TeleportGate, pads.ItemEntityType);
        // The far pad stands at (4, 0, 10) and faces left, so 3 units in front of it is X = 1. The
        // distance is compared, as the rotation brings rounding.
        Assert.Equal(
            0,
            Vector3.Distance(new(1, 0, 10), pads.TeleportPoint + pads.RotationPoint * Vector3.Forward * 3),
            0.001
        );
    }

    /// <summary>
    /// Rows and cells are counted from 1 at the top left, with Top as row 1, so the exit is row 1,
    /// cell 4. In the last teleport case both pads lie above the water, so they do not help the
    /// robot over it. In the case of the stops, 1 and 2 are in cells 2 and 6, so the enemy belongs
    /// in cell 4 but stands in cell 3.
    /// </summary>
    [Theory]
    [InlineData("# . . p . § #", "row 2, cell 6: \"§ \" is not in the legend")]
    [InlineData("# . . p . @ #", "it needs one '@' and has 2")]
    [InlineData("# . ! . . . #", "an enemy that is not a mine")]
    [InlineData("# $ . p . ? #", "only one chest")]
    [InlineData("# . . p . .  ", "row 2, cell 6: the floor must end at a wall or a pit")]
    [InlineData("# . . & . . #", "it draws a boss and names none")]
    [InlineData("# . . x . p #", "row 1, cell 4: the exit cannot be reached")]
    [InlineData("# . . . ~ ~ #/# x o p . . #/# . . x = = #", "row 1, cell 4: the exit cannot be reached")]
    [InlineData("# p ~ . . . #/# ~ ~ . . . #", "row 2, cell 2: the enemy cannot be reached")]
    [InlineData("# t x . . p #/# x x . . . #", "row 2, cell 2: the enemy cannot be reached")]
    [InlineData("# $ . p . . #/# x . . . . #", "the chest cannot be reached")]
    [InlineData("# (>. . p . #", "it needs one ')' and has 0")]
    [InlineData("# (>. x p . #/# )>. . . . #", "a teleport needs two clear cells in front")]
    [InlineData("# (>. . p . #/# )>. . . . #/~ ~ ~ ~ ~ ~ ~", "the exit cannot be reached")]
    [InlineData("# p-. . . . #", "a patrol needs a clear cell on both sides")]
    [InlineData("# 1 p*. . 2 #", "midway between stops 1 and 2")]
    [InlineData("# = . p . . #", "long cover takes two cells")]
    public void A_room_that_would_lock_or_crash_is_refused_with_its_place(string rows, string refusal)
    {
        var message = Assert.Throws<ContentException>(() => Read(rows)).Message;

        // The place is checked apart from the reason, so all these refusals must name the file,
        // the room's number and its name.
        Assert.StartsWith("content/worlds/test.json, room 1 (Yard)", message);
        Assert.Contains(refusal, message);
    }

    /// <summary>
    /// Each case replaces one text of the valid level with another. In the first, one dropped coin
    /// cannot serve both the room and the chest.
    /// </summary>
    [Theory]
    [InlineData(Sound, "\"drop\": 20", "\"drop\": 1", "coins: it must drop a coin for every room and chest")]
    [InlineData(Sound, "\"coins\"", "\"gems\"", "gems")]
    [InlineData(Sound, "\"enemiesLevel\": 1", "\"enemiesLevel\": 0", "enemiesLevel")]
    [InlineData(Sound, "0.5", "50", "healChance")]
    [InlineData(Sound, "PistolUpgradePiece", "Gem", "never reaches the wallet")]
    [InlineData(Sound, "PistolUpgradePiece", "PieceUnlock_Character_Stingwyn", "only won")]
    [InlineData(Sound, "\"xp\"", "\"script\": \"Nonesuch\", \"xp\"", "there is none called Nonesuch")]
    [InlineData(Sound, "$", ".", "only in a level that has a chest")]
    [InlineData(Sound, "p .", "t .", "would go to a turret or a mine")]
    [InlineData("# $ . & . . #/# . . . . . #", "\"map\"", "\"boss\": \"Cowboy\", \"map\"", "Cowboy is not a boss")]
    [InlineData("# $ . & . . #/# . . . . . #", "\"map\"", "\"boss\": \"BossSniper\", \"map\"", "needs a route")]
    public void A_level_with_unsound_settings_or_rewards_is_refused(
        string rows,
        string sound,
        string unsound,
        string refusal
    )
    {
        // The text to replace must match Json's output exactly, spaces included. If it were not
        // found the level would stay valid, and the test would fail for want of an exception.
        var json = Json(rows).Replace(sound, unsound, StringComparison.Ordinal);

        Assert.Contains(
            refusal,
            Assert.Throws<ContentException>(() => LevelReader.Read("test.json", json, Earth.Look)).Message
        );
    }

    private static LevelData Read(string rows) => LevelReader.Read("worlds/test.json", Json(rows), Earth.Look);

    /// <param name="rows">Those between the exit's and the spawn point's, parted by slashes.</param>
    private static string Json(string rows) =>
        $$"""
            {
              "enemiesLevel": 1, "recommendedPower": 100, "xp": 10, "healChance": 0.5,
              "coins": { "drop": 20, "win": 30 },
              "pieces": { "PistolUpgradePiece": { "drop": 2, "win": 3 } },
              "rooms": [{ "name": "Yard", "map": {{JsonSerializer.Serialize((Top + rows + Bottom).Split('/'))}} }]
            }
            """;
}
