using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Bot;

/// <summary>Decides where to stand in a fight: in range of one enemy, with nothing in between.</summary>
internal sealed class Hunter(Wayfinder wayfinder)
{
    // Shares of the gun's range. Pellets spread, and the longer nothing is hit the nearer the bot goes.
    private const float UsualReach = 0.9f;
    private const float ShotgunReach = 0.75f;
    private const float ShortestReach = 0.4f;
    private const float PatienceSeconds = 2.5f;
    private const float DesperateSeconds = 10;
    private const float StrollSeconds = 5;

    /// <summary>Nearer than any boss needs the robot to come before it lands.</summary>
    private const float WakingDistance = 6;

    private Dice dice = new(3);
    private BaseEnemyBehavior? quarry;
    private (Vector3 Place, float End) stroll;
    private float enemyHealth;
    private float lastHitTime;

    /// <summary>From 0 while its shots land to 1 when none has for long.</summary>
    public float Impatience => Scalar.Progress(PatienceSeconds, DesperateSeconds, Clock.Now - lastHitTime);

    public void Reset() => (quarry, lastHitTime) = (null, Clock.Now);

    /// <summary>Where to go; none when this is a good place already, or there is no other.</summary>
    public Vector3? ChoosePlace(CharacterBehaviour robot)
    {
        WatchForHits();
        if (ChangeOfScene(robot) is { } elsewhere)
            return elsewhere;

        // The robot picks its own target, and fires at no other, even when that one is a turret behind a wall.
        var (here, reach) = (robot.Position, ReachOf(robot));
        if (robot.ClosestEnemyBehaviour is { } target)
        {
            quarry = target;
            var isInReach = Vector3.Distance(here, target.Position) <= reach;
            if (isInReach && Wayfinder.IsLaneClear(here, target.Position))
                return null;
        }

        if (quarry is { HoldsExit: true, IsDestroyed: false } && PlaceToFight(quarry) is { } chase)
            return chase.Place;

        (quarry, var place) = ActiveRoom
            .Enemies.Where(enemy => enemy.HoldsExit)
            .Select(enemy => (Enemy: enemy, Found: PlaceToFight(enemy)))
            .OrderBy(option => option.Found?.Length ?? float.PositiveInfinity)
            .FirstOrDefault();
        return place?.Place ?? quarry?.Position;

        (Vector3 Place, float Length)? PlaceToFight(BaseEnemyBehavior enemy) =>
            enemy.IsDead
                ? wayfinder.FindFiringPlace(here, enemy.Position, WakingDistance)
                : wayfinder.FindFiringPlace(here, enemy.Position, reach * UsualReach)
                    ?? wayfinder.FindFiringPlace(here, enemy.Position, robot.EnemyDetector.DetectorRadius);
    }

    /// <summary>Now and then in a stalemate: somewhere else near the quarry, to come at it from another side.</summary>
    private Vector3? ChangeOfScene(CharacterBehaviour robot)
    {
        if (Impatience < 1 || quarry is not { IsDestroyed: false })
            return null;

        if (Clock.Now > stroll.End + StrollSeconds)
        {
            var offset = Quaternion.FromYaw(dice.Range(0, 360)) * Vector3.Forward * robot.EnemyDetector.DetectorRadius;
            stroll = (quarry.Position + offset * dice.Range(ShortestReach, UsualReach), Clock.Now + StrollSeconds);
        }

        return Clock.Now < stroll.End ? stroll.Place : null;
    }

    private float ReachOf(CharacterBehaviour robot) =>
        robot.EnemyDetector.DetectorRadius
        * Scalar.Blend(robot.Weapon is FanGunBehavior ? ShotgunReach : UsualReach, ShortestReach, Impatience);

    private void WatchForHits()
    {
        var health = ActiveRoom.Enemies.Sum(enemy => enemy.IsDead ? 0 : enemy.CurrentHealth);
        if (health != enemyHealth)
            (enemyHealth, lastHitTime) = (health, Clock.Now);
    }
}
