using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each boss in its own room: its entrance, its attacks, its death, and its wreck beside the robot.</summary>
public sealed class BossFightShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Stock.PlayAs(CharacterType.Character_Halvor, level: 8);
        foreach (var type in Staging.Bosses)
        {
            var boss = game.Fights.StartBossRoom(type);

            // The first push of the stick takes its hint off the screen.
            game.SteerByKeys(Vector2.UnitX);
            game.Step(2);
            game.StopSteering();
            if (boss is WalkingBossBehaviour walker)
                FollowWalker(game, walker, After);
            else
                FollowSniper(game, boss, After);

            game.Fights.StandBefore(boss, 7);
            Staging.Hurt(boss, boss.MaxHealth);
            After(0.55f, "dying");
            After(1, "falling");
            After(1.5f, "wreck");

            // The robot walks up to what is left from the side, and is stopped rather than swallowed.
            game.Wait(1.5f);
            game.Robot.SetPosition(boss.Position + new Vector3(6, 0, 0));
            game.SteerByKeys(-Vector2.UnitX);
            After(1.2f, "wreck-beside");
            game.StopSteering();
            game.Menus.ExitByPause();

            // Killed where it would have fallen across the way out, it falls clear of it, and the robot walks on.
            game.Fights.StartBossRoom(type);
            game.Fights.KillBesideGate(side: -1);
            After(0.7f, "turning");
            game.Wait(2.5f);
            game.Robot.SetPosition(ActiveRoom.RoomData.ExitPoint - Vector3.Forward * 12);
            game.Bot.WalkTo(ActiveRoom.RoomData.ExitPoint - Vector3.Forward * 2.5f);
            After(0, "wreck-by-gate");
            game.Menus.ExitByPause();

            void After(float seconds, string moment)
            {
                game.Robot.OnSupporterHealing(share: 1);
                game.Wait(seconds);
                photographer.Take($"fight-{boss.Data.nameEnemy.ToLowerInvariant().Replace(' ', '-')}-{moment}");
            }
        }
    }

    private static void FollowWalker(GameDriver game, WalkingBossBehaviour boss, Action<float, string> after)
    {
        game.Fights.StandBefore(boss, 7.5f);
        after(0.8f, "drop");
        after(0.3f, "landing");
        after(0.7f, "roar");
        Staging.Hurt(boss, boss.MaxHealth * 0.62f);
        after(2.5f, "volley");
        after(1.05f, "blast");
        game.Fights.StandBefore(boss, boss.KickDistance - 0.5f);
        game.WaitUntil(() => boss.Animator.StateOf() == "Kick");
        after(0.25f, "wind-up");
        after(0.2f, "kick");
    }

    private static void FollowSniper(GameDriver game, BaseEnemyBehavior boss, Action<float, string> after)
    {
        game.Robot.SetPosition(new Vector3(0, 0, 15));
        game.WaitUntil(() => boss.Animator.IsSet(EnemyParameters.Aim));
        after(1, "aim");
        game.Wait(0.5f);
        game.Robot.SetPosition(new Vector3(4, 0, 14));
        after(0.05f, "bounce");
        game.WaitUntil(() => boss.Animator.StateOf() == "Shoot");
        after(0.3f, "shot");
        after(1.3f, "walk");
    }
}
