/*
 * Gives the enemy kinds and tiers explicit numbers, so that a new or moved entry leaves the value
 * of the others unchanged.
 */
namespace Quenta.Rangefall.Game.Actors.Enemies;

/// <summary>Names an entry of the enemy catalogue.</summary>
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

/// <summary>
/// GrenaderEnemyBehavior hands out its elite grenade for Elite alone; Boss and MiniBoss get the
/// regular one.
/// </summary>
public enum EnemyTier
{
    Regular = 0,
    Elite = 1,
    Boss = 2,
    MiniBoss = 3,
}
