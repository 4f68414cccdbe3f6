using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>
/// Plays levels as a person would, by the keys and the pointer. Each verb runs the game until it is done, the room
/// is left or the robot is dead, and throws if that takes too long.
/// </summary>
public sealed partial class PlayerBot
{
    private const float LongestFightSeconds = 400;
    private const float LongestWalkSeconds = 120;

    /// <summary>The last kill's loot, and a chest's, is still to be thrown for a moment afterwards.</summary>
    private const float LootWaitSeconds = 0.8f;

    private readonly GameDriver game;
    private readonly Eyes eyes = new();
    private readonly Ground ground = new();
    private readonly Wayfinder wayfinder;
    private readonly Hunter hunter;
    private readonly Gatherer gatherer;

    public PlayerBot(GameDriver game)
    {
        this.game = game;
        Steer = game.SteerByKeys;
        wayfinder = new Wayfinder(eyes.Teleports, ground);
        follower = new PathFollower(ground);
        hunter = new Hunter(wayfinder);
        gatherer = new Gatherer(eyes.Drops, wayfinder);
    }

    /// <summary>One of the driver's ways to steer.</summary>
    public Action<Vector2> Steer { get; set; }
    public bool UsesSkill { get; set; } = true;

    private readonly PathFollower follower;
    private Dice dice = new(2);
    private Vector2 heading;
    private float wriggleEnd;

    public Reflexes Reflexes
    {
        get => eyes.Reflexes;
        set => eyes.Reflexes = value;
    }

    private CharacterBehaviour Robot => game.Robot;

    /// <summary>Plays the rooms that are left, and says whether it won. The end screen or the revive offer is next.</summary>
    public bool PlayLevel()
    {
        game.WaitUntil(() => game.IsPlaying);
        var rooms = LevelController.CurrentLevelData.Rooms.Length;
        while (LevelController.CurrentRoomIndex < rooms)
        {
            // The robot may have strayed into the exit already.
            var room = LevelController.CurrentRoomIndex;
            if (!ClearRoom() || (LevelController.CurrentRoomIndex == room && !LeaveRoom()))
                return false;
        }

        return true;
    }

    /// <summary>Wins the fight and collects the loot, but stays in the room. False if the robot died.</summary>
    public bool ClearRoom()
    {
        var room = LevelController.CurrentRoomIndex;
        return Fight() && (LevelController.CurrentRoomIndex != room || Collect());
    }

    /// <summary>Fights until nothing holds the exit shut, or until <paramref name="isOver"/>. False if the robot died.</summary>
    public bool Fight(Func<bool>? isOver = null) =>
        Pursue(
            "win the fight",
            LongestFightSeconds,
            goal: () => gatherer.UrgentHeal(Robot) ?? hunter.ChoosePlace(Robot),
            isDone: () => ActiveRoom.AreAllEnemiesDead() || isOver?.Invoke() is true
        );

    /// <summary>Picks up what lies about and opens the standard chest. False if the robot died.</summary>
    public bool Collect()
    {
        var lastLootTime = Clock.Now;
        return Pursue(
            "collect the loot",
            LongestFightSeconds,
            NextLoot,
            () => Clock.Now > lastLootTime + LootWaitSeconds
        );

        Vector3? NextLoot()
        {
            var loot = gatherer.NextLoot(Robot);
            if (loot is not null)
                lastLootTime = Clock.Now;

            return loot;
        }
    }

    /// <summary>Walks out, and waits until the next room can be played, if there is one. False if the robot died.</summary>
    public bool LeaveRoom() =>
        Pursue(
            "leave the room",
            LongestWalkSeconds,
            // A level's script may bring on more enemies while the robot is on its way.
            goal: () => ActiveRoom.AreAllEnemiesDead() ? ActiveRoom.RoomData.ExitPoint : hunter.ChoosePlace(Robot),
            isDone: () => false
        );

    /// <summary>Goes round walls and through teleports to a place, or as near as that. False if the robot died.</summary>
    public bool WalkTo(Vector3 place, float within = 1) =>
        Pursue(
            $"reach {place}",
            LongestWalkSeconds,
            () => place,
            () => (place - Robot.Position).Flat.Length() <= within
        );

    /// <summary>Makes for a place that may move, for as long as it is told to. False if the robot died.</summary>
    public bool Follow(Func<Vector3?> lead, Func<bool> until) =>
        Pursue("follow its lead", LongestWalkSeconds, lead, until);

    /// <summary>
    /// Loses at once, and waits until the level has heard of it. This alone is not done by input: the robot fires by
    /// itself, so no way of steering is sure to get it killed.
    /// </summary>
    public void Die()
    {
        game.StopSteering();
        Robot.TakeDamage(Robot.MaxHealth * 10);
        game.WaitUntil(() => !LevelController.IsGameplayActive);
    }
}
