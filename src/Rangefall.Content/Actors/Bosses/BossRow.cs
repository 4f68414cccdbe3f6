using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>One boss in the table. A walking boss has a volley and a walker section, a sniper its own.</summary>
/// <param name="Volley">The least and the most bombs in a volley. The bomber always throws the least.</param>
public sealed record BossRow(
    string Name,
    EnemyStats Stats,
    DuoInt Volley = default,
    WalkingBossTuning? Walker = null,
    BossSniperRow? Sniper = null
);

/// <summary>How a sniper boss aims and shoots.</summary>
public sealed record BossSniperRow(
    float BulletSpeed,
    int Bounces,
    float YellowAimingDuration,
    float RedAimingDuration,
    bool CanAimDuringRedLaserStage
);
