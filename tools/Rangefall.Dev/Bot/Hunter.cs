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

    /// <summary>Nearer than any boss needs the robot to come before it lands.</summary>
    private const float WakingDistance = 6;

    private BaseEnemyBehavior? quarry;
    private float enemyHealth;
    private float lastHitTime;

    /// <summary>From 0 while its shots land to 1 when none has for long.</summary>
    public float Impatience => Scalar.Progress(PatienceSeconds, DesperateSeconds, Clock.Now - lastHitTime);

    public void Reset() => (quarry, lastHitTime) = (null, Clock.Now);

    /// <summary>Where to go; none when this is a good place already, or there is no other.</summary>
    public Vector3? ChoosePlace(CharacterBehaviour robot)
    {
        WatchForHits();

        // The robot picks its own target, and fires at no other, even when that one is a turret behind a wall.
        var (here, reach) = (robot.Position, ReachOf(robot));
        if (robot.ClosestEnemyBehaviour is { } target)
        {
            quarry = target;
            if (Vector3.Distance(here, target.Position) <= reach && Wayfinder.IsLaneClear(here, target.Position))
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
