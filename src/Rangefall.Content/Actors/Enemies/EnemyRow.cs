using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>One entry of the enemy table. Of the attack sections it has those that its kind needs.</summary>
public sealed record EnemyRow(
    string Name,
    EnemyStats Stats,
    GunRow? Gun = null,
    FanRow? Fan = null,
    LaserRow? Laser = null,
    StrikeRow? Strike = null,
    ThrowRow? Throw = null,
    BlastRow? Blast = null
);

public sealed record GunRow(float BulletSpeed);

/// <param name="SpreadAngle">The full width, in degrees.</param>
public sealed record FanRow(float SpreadAngle, DuoInt BulletsCount);

public sealed record LaserRow(float YellowAimingDuration, float RedAimingDuration, bool IsRedStatic);

public sealed record StrikeRow(float HitRadius, DuoFloat SlowDownDuration, float SlowDownSpeedMult);

/// <param name="Angle">In degrees above the floor.</param>
public sealed record ThrowRow(float Angle, float Gravity);

public sealed record BlastRow(float ExplosionRadius);
