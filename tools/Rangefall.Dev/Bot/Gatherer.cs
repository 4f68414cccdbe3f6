using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>Decides what to pick up or open next, and gives up on what it cannot get.</summary>
internal sealed class Gatherer(List<BaseDropBehaviour> drops, Wayfinder wayfinder)
{
    private const float LowHealth = 0.6f;
    private const float LongestDashForHeal = 14;
    private const float ErrandSeconds = 30;

    /// <summary>What lies this near the exit is left for the way out.</summary>
    private const float GateDistance = 3.5f;

    private readonly HashSet<Component> abandoned = [];
    private Component? errand;
    private float errandEnd;

    public void Reset()
    {
        abandoned.Clear();
        errand = null;
    }

    /// <summary>A heal that is worth breaking off the fight for.</summary>
    public Vector3? UrgentHeal(CharacterBehaviour robot) =>
        robot.CurrentHealth < robot.MaxHealth * LowHealth
            ? Nearest(robot, drops.OfType<HealDropBehaviour>(), LongestDashForHeal)?.Position
            : null;

    /// <summary>The nearest drop or standard chest. The other kind of chest costs an advertisement, and is left shut.</summary>
    public Vector3? NextLoot(CharacterBehaviour robot)
    {
        var wanted = drops
            .Where(drop =>
                drop.IsPickable(robot) && Vector3.Distance(drop.Position, ActiveRoom.RoomData.ExitPoint) > GateDistance
            )
            .Concat<Component>(ActiveRoom.Chests.Where(chest => chest is InGameChestBehavior { opened: false }))
            .ToList();
        if (errand is not null && wanted.Contains(errand))
        {
            if (Clock.Now < errandEnd)
                return errand.Position;

            abandoned.Add(errand);
        }

        (errand, errandEnd) = (Nearest(robot, wanted, float.MaxValue), Clock.Now + ErrandSeconds);
        return errand?.Position;
    }

    private Component? Nearest(CharacterBehaviour robot, IEnumerable<Component> things, float longestWay) =>
        things
            .Where(thing => !abandoned.Contains(thing))
            .Select(thing => (Thing: thing, wayfinder.Find(robot.Position, thing.Position.Flat)?.Length))
            .Where(option => option.Length <= longestWay)
            .OrderBy(option => option.Length)
            .FirstOrDefault()
            .Thing;
}
