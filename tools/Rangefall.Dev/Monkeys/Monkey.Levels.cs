using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Rooms;

namespace Quenta.Rangefall.Dev.Monkeys;

// Chance alone would never win a level, so the bot takes over for a while, and is interrupted at the worst moments.
public sealed partial class Monkey
{
    private const int FramesToALuckyHit = 15;
    private const float LuckyHitShare = 0.35f;
    private const float LongestErrandSeconds = 10;

    private void Advance()
    {
        var isLucky = random.Chance(0.75f);
        var end = SecondsPlayed + random.Between(1, 12);

        // The pause menu takes a moment to open, in which the room can be left or the robot lost.
        var exitMargin = random.Chance(0.4f) ? random.Between(1, 4) : 0;
        Tell($"lets the bot play{(isLucky ? ", with luck" : "")}");
        game.Bot.Steer = random.Chance(0.5f) ? game.SteerByKeys : game.SteerByMouse;
        LetBot(
            game.Bot.PlayLevel,
            isLucky,
            until: () => SecondsPlayed > end || !Situation.IsInPlay(game) || IsAboutToLeave()
        );
        if (!IsAboutToLeave())
            return;

        game.Bot.Steer((ActiveRoom.RoomData.ExitPoint - game.Robot.Position).XZ);
        random.Pick<Action>([PressButton, Frenzy, Perish, Minimise])();

        bool IsAboutToLeave() =>
            ActiveRoom.AreAllEnemiesDead()
            && Vector3.Distance(game.Robot.Position, ActiveRoom.RoomData.ExitPoint) < exitMargin;
    }

    /// <summary>The bot walks past the chest that asks for an advertisement.</summary>
    private void VisitChest()
    {
        if (ActiveRoom.Chests is not [RewardedChestBehavior { opened: false } chest, ..])
            return;

        var end = SecondsPlayed + LongestErrandSeconds;
        Tell("goes to the chest");
        LetBot(
            () => game.Bot.WalkTo(chest.Position, within: 2),
            isLucky: true,
            until: () => SecondsPlayed > end || !Situation.IsInPlay(game)
        );
        game.StopSteering();
        Pass(random.Between(0, 1));
        if (game.PressableButtons().Find(button => button.Owner.IsWithin(chest.Owner)) is { } offer)
            game.Tap(offer);
        if (random.Chance(0.3f))
            random.Pick<Action>([PressButton, Frenzy, Perish])();
    }

    /// <summary>A shot that was on its way lands, perhaps just as a button is pressed.</summary>
    private void Perish()
    {
        if (random.Chance(0.4f))
            PressButton();
        if (Clock.Scale == 0 || game.Ads.IsAdCardOpen || !GameController.IsGameActive || !game.Robot.IsActive)
            return;

        Tell("is shot dead");
        game.Levels.DieAtOnce();
        game.Step();
        if (random.Chance(0.3f))
            Frenzy();
    }

    /// <summary>A robot that moves is no use in a room whose exit will not open.</summary>
    private void ProveRoomCanBeLeft()
    {
        Tell("has the bot finish the room");
        var room = LevelController.CurrentRoomIndex;
        (CharacterBehaviour.NoDamage, game.Bot.Steer) = (true, game.SteerByKeys);
        LetBot(
            game.Bot.PlayLevel,
            isLucky: true,
            until: () => LevelController.CurrentRoomIndex != room || !game.IsPlaying
        );
        CharacterBehaviour.NoDamage = false;
    }

    /// <param name="isLucky">Whatever the robot aims at is hit hard, so that the poorest player gets to the bosses.</param>
    private void LetBot(Func<bool> play, bool isLucky, Func<bool> until)
    {
        game.StopSteering();
        game.Stepping += Supervise;
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            // The bot's verbs run to their end, and this is the way out of one between two frames.
        }
        finally
        {
            game.Stepping -= Supervise;
        }

        void Supervise()
        {
            if (until())
                throw new OperationCanceledException();
            if (
                isLucky
                && Clock.FrameCount % FramesToALuckyHit == 0
                && game.Robot.ClosestEnemyBehaviour is { IsDead: false } target
            )
                Staging.Hurt(target, target.MaxHealth * LuckyHitShare / (target.Data.isBoss ? 10 : 1));
        }
    }
}
