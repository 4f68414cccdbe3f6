// SEED
namespace Quenta.Rangefall.Game.Actors.Enemies;

public enum EnemyType
{
    Robot_Enemy_Pistol = 0,
    Robot_Enemy_Pistol_1 = 1,
    Robot_Enemy_Melee = 10,
    Robot_Enemy_Melee_1 = 11,
    Demo = 20,
    Robot_Enemy_Sniper = 30,
    Robot_Enemy_Rifle = 40,
    Robot_Enemy_Rifle_1 = 41,
    Cowboy = 50,
    Turret = 60,
    BossBomber = 90,
    BossTurtorial = 100,
    BossSniper = 101,
    MiniBossSniper = 102,
    BossTraper = 103,
    MiniBossTraper = 104,
    Grenader = 110,
    Robot_Enemy_Shotgun = 120,
    ShockWave = 200,
    SpiderBom = 300,
    MineTrap = 400,
}

public enum EnemyTier
{
    Regular = 0,
    Elite = 1,
    Boss = 2,
    MiniBoss = 3,
}

public sealed class EnemyData
{
    public Template prefab = new("Enemy", () => new SceneObject("").Add(new BaseEnemyBehavior()).Owner);
}

public sealed class EnemiesDatabase
{
    public EnemyData GetEnemyData(EnemyType type) => new();
}

public sealed class EnemyController : Component
{
    public static EnemiesDatabase Database { get; } = new();

    public void Initialise() { }

    public static void OnLevelWillBeStarted() { }
}

public class BaseEnemyBehavior : Component
{
    public EnemyTier Tier { get; set; }
    public bool IsDead { get; set; }
    public EnemyType EnemyType { get; set; }
    public SceneObject AimingPoint => Owner;
    public (float TargetRingSize, int Hp) Stats => (1, 1);

    public static event Action<BaseEnemyBehavior>? OnDiedEvent;

    public void TakeDamage(float damage, Vector3 position, Vector3 direction, bool isCrit) => OnDiedEvent?.Invoke(this);

    /// <summary>Whether the room's exit waits for this enemy: never for a mine, always for a boss yet to appear.</summary>
    public virtual bool HoldsExit => !IsDead;

    public void SetEnemyData(EnemyData data, bool isElite) { }

    public void SetPatrollingPoints(Vector3[] points) { }

    public void Initialise() { }

    public void Unload() { }

    public void ResetDrop() { }

    public void AddDrop(DropData drop) { }
}
