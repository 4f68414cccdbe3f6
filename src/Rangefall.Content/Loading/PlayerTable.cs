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
    private const string Path = "tables/player.json";

    public static PlayerTable Shipped => field ??= ContentFiles.ReadJson<PlayerTable>(Path).Checked();

    private PlayerTable Checked()
    {
        const string Handling = "its speeds and its acceleration must be above 0";
        var tooShort = $"its cooldown must be longer than {SkillRobotInGame.ShadeLeadSeconds} s";

        Check(LowHealthThreshold is > 0 and < 1, "lowHealthThreshold", "it must lie between 0 and 1");
        Check(Running is { MoveSpeed: > 0, Acceleration: > 0, RotationSpeed: > 0 }, "running", Handling);
        Check(Aiming is { MoveSpeed: > 0, Acceleration: > 0, RotationSpeed: > 0 }, "aiming", Handling);
        Check(Boost.CoolDown > SkillRobotInGame.ShadeLeadSeconds, "boost", tooShort);
        Check(Boost.Seconds < Boost.CoolDown, "boost", "it must end before its cooldown does");
        Check(Missiles.CoolDown > SkillRobotInGame.ShadeLeadSeconds, "missiles", tooShort);
        Check(Missiles is { Count: > 0, Speed: > 0 }, "missiles", "their count and their speed must be above 0");
        Check(Drone.CoolDown > 0, "drone", "its cooldown must be above 0");
        return this;

        static void Check(bool holds, string place, string reason) =>
            ContentException.ThrowUnless(holds, Path, place, reason);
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

    public sealed record DroneRow(int CoolDown, float FollowSpeed, float RotationSpeed);

    public sealed record TeleportRow(float CoolDown, float LandingDistance, float PointedOutWithin);
}
