/*
 * Plays one session with two robots. Stage photographs the first at home, running, using its skill
 * and hurt, then changes to the second and hands over to the helpers. PhotographMissiles starts a
 * new arena, PhotographTeleport carries on in it, and the death at the end of Stage happens there
 * too, so these three must keep their order.
 */
using Quenta.Rangefall.Content.Actors.Teleports;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Teleports;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Progression.Gears;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>The robot in play, under the level's display: running, both skills, the drone, a teleport and its death.</summary>
public sealed class PlayerShots : ShotSet
{
    /// <summary>
    /// Each read calls Arena again, so an arena started with four of these gets the result of four
    /// calls.
    /// </summary>
    private static RoomData Fight =>
        Arena([
            Enemy(EnemyType.Robot_Enemy_Pistol, 3, 9, isElite: true),
            Enemy(EnemyType.Robot_Enemy_Pistol, -4, 14),
            Enemy(EnemyType.Robot_Enemy_Pistol, 2, 22),
        ]);

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Stock.Equip(game.Stock.GiveGear(GearName.NanoMedicDrone));
        GearController.SetSupportNano();
        game.Stock.PlayAs(CharacterType.Character_Halvor, level: 2);
        game.Wait(2);
        photographer.Take("player-home");

        game.Levels.StartArena(Fight, Fight, Fight, Fight);
        // Keys and mouse are given different directions, up the room and to the left, and the
        // picture comes 0.3 seconds after they part.
        game.SteerByKeys(Vector2.UnitY);
        game.Wait(0.4f);
        game.SteerByMouse(-Vector2.UnitX);
        game.Wait(0.3f);
        photographer.Take("player-strafing");

        game.StopSteering();
        game.Step();
        game.UseSkill();
        game.Wait(0.6f);
        photographer.Take("player-boost");

        // Asks for 85 percent of the health left at this moment: at 1000 that is 850 damage.
        game.Robot.TakeDamage(game.Robot.CurrentHealth * 0.85f);
        game.Wait(0.15f);
        photographer.Take("player-hurt");

        game.Menus.ExitByPause();
        game.Stock.PlayAs(CharacterType.Character_Stingwyn, level: 8);
        game.Wait(1.5f);
        photographer.Take("player-home-stingwyn");
        PhotographMissiles(game, photographer);
        PhotographTeleport(game, photographer);

        // Twice the full health, so the hit is far more than the robot can have left after the
        // earlier fights.
        game.Robot.TakeDamage(game.Robot.MaxHealth * 2);
        game.Wait(0.4f);
        photographer.Take("player-death");
    }

    private static void PhotographMissiles(GameDriver game, Photographer photographer)
    {
        game.Levels.StartArena(Fight, Fight);
        game.SteerByKeys(Vector2.UnitY);
        // The skill is held back until the robot has found an enemy close by, since it starts out
        // of reach of them.
        game.WaitUntil(() => game.Robot.IsCloseEnemyFound);
        game.StopSteering();
        game.UseSkill();
        game.Wait(0.3f);
        photographer.Take("player-missiles");
        game.Wait(0.42f);
        // This is 0.3 + 0.42 = 0.72 seconds after the skill was used.
        photographer.Take("player-missiles-landing");

        game.Robot.TakeDamage(200);
        // When healing starts is not fixed, so the wait watches the particle itself, for up to 10
        // seconds.
        game.WaitUntil(() => game.Robot.healingParticle.IsPlaying, seconds: 10);
        game.Wait(0.4f);
        photographer.Take("player-healing");
    }

    private static void PhotographTeleport(GameDriver game, Photographer photographer)
    {
        // The robot is put five units short of the gate on the same x, so that steering straight
        // ahead at the end leads it in. The gate's target is (3, 0, 3), off that line.
        game.Robot.SetPosition(new Vector3(-5, 0, 0));
        TeleportGates
            .Pair.Spawn(new Vector3(-5, 0, 5), Quaternion.Identity)
            .Get<TeleportGateBehavior>()
            .SetTargetTeleportPoint(new Vector3(3, 0, 3), Quaternion.Identity);
        game.Wait(1.2f);
        photographer.Take("player-gate");

        game.SteerByKeys(Vector2.UnitY);
        // The cooldown flag marks the moment the gate has been used; steering stops then, so the
        // robot does not run on from where it arrives.
        game.WaitUntil(() => TeleportGateBehavior.isOnCooldown);
        game.StopSteering();
        game.Wait(0.2f);
        photographer.Take("player-teleported");
    }
}
