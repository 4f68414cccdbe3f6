using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Tutorials;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>A new player's way through the scripted level and every step of the menu tutorials.</summary>
public sealed class TutorialShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.Boot();
        foreach (var sign in new[] { "enemy", "exit", "walls", "chest", "last-exit" })
        {
            game.Wait(0.9f);
            photographer.Take($"tutorial-level-{sign}");
            game.Tutorials.FollowArrow();
        }

        var step = 0;
        while (!game.Tutorials.HasFinished(TutorialID.RobotUnlock))
        {
            game.Menus.Claim();
            game.Tutorials.FollowTutorials(button =>
            {
                // Long enough for the hole to sharpen, and for the hand to lift off the caption.
                game.Wait(1.5f);
                photographer.Take($"tutorial-step-{++step:00}-{button.Owner.Name.ToLowerInvariant()}");
            });
            if (!game.IsPlaying)
                game.Menus.Play();
            if (game.Tutorials.Hand is not null)
            {
                game.Wait(0.5f);
                photographer.Take("tutorial-skill");
            }
            game.Levels.WinAtOnce();
        }
    }
}
