/*
 * Holds the tuning figures of the player's robot, its skills, drone and teleport, one nested
 * record for each group in the table. Shipped reads them on first use and passes them through
 * Checked before it keeps them, so later callers share one checked instance.
 */
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.UI.Pages;

namespace Quenta.Rangefall.Content.Loading;

/// <summary>The figures of the robot's handling, its skills, the drone and the teleport gates.</summary>
public sealed record PlayerTable(
    float LowHealthThreshold,
    MovementSettings Running,
    MovementSettings Aiming,
    PlayerTable.BoostRow Boost,
    PlayerTable.MissilesRow Missiles,
    PlayerTable.DroneRow Drone,
    PlayerTable.TeleportRow Teleport
)
{
    private static readonly TableFile File = new("tables/player.json");

    public static PlayerTable Shipped => field ??= File.Read<PlayerTable>().Checked();

    private PlayerTable Checked()
    {
        const string Handling = "its speeds and its acceleration must be above 0";
        // The limit comes from the skill button's own constant, so the text and the tests below
        // follow if that changes.
        var tooShort = $"its cooldown must be longer than {SkillRobotInGame.ShadeLeadSeconds} s";

        // Both ends are excluded: 0 and 1 are refused, 0.3 passes.
        File.Check(LowHealthThreshold is > 0 and < 1, "lowHealthThreshold", "it must lie between 0 and 1");
        File.Check(Running is { MoveSpeed: > 0, Acceleration: > 0, RotationSpeed: > 0 }, "running", Handling);
        File.Check(Aiming is { MoveSpeed: > 0, Acceleration: > 0, RotationSpeed: > 0 }, "aiming", Handling);
        File.Check(Boost.CoolDown > SkillRobotInGame.ShadeLeadSeconds, "boost", tooShort);
        // Equal times are refused too: a boost of 10 s needs a cooldown above 10 s, so one boost
        // is over before the next can start.
        File.Check(Boost.Seconds < Boost.CoolDown, "boost", "it must end before its cooldown does");
        File.Check(Missiles.CoolDown > SkillRobotInGame.ShadeLeadSeconds, "missiles", tooShort);
        // The pattern needs both figures to hold, so a single missile passes but none does not.
        File.Check(Missiles is { Count: > 0, Speed: > 0 }, "missiles", "their count and their speed must be above 0");
        File.Check(Drone.CoolDown > 0, "drone", "its cooldown must be above 0");
        return this;
    }

    public sealed record BoostRow(string Title, string Description, float CoolDown, float Seconds, int DamagePercent);

    public sealed record MissilesRow(
        string Title,
        string Description,
        float CoolDown,
        int Count,
        float DegreesBetween,
        float Speed,
        float RiseHeight,
        float CurveIntensity,
        float RotationSpeed
    );

    /// <summary>
    /// This cooldown is in whole numbers, unlike those of the skills, so a fraction in the table
    /// does not parse.
    /// </summary>
    public sealed record DroneRow(int CoolDown, float FollowSpeed, float RotationSpeed);

    public sealed record TeleportRow(float CoolDown, float LandingDistance, float PointedOutWithin);
}
