using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Characters;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Both robots in each of their looks: from the front, from behind, running, and as the menus picture them.</summary>
public sealed class RobotShots : ShotSet
{
    private static readonly CharacterType[] Robots = [.. RobotKinds.All.Select(kind => kind.Type)];
    private static readonly int[] Looks = [.. Enumerable.Range(0, RobotTemplates.LookCount)];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.StartFramework();
        var studio = new Studio(Palette.Edge);
        foreach (var robot in Robots)
        {
            var name = robot.ToString().Split('_')[^1].ToLowerInvariant();
            foreach (var look in Looks)
            {
                studio.Clear();
                var model = studio.Place(RobotTemplates.Look(robot, look).Build(), yaw: 165);
                model.Get<Animator>().Set("InMenu", true);
                model.Get<Animator>().IkWeight = 0;
                studio.LookAt(new Vector3(0, 1.7f, 0), distance: 10.5f, pitch: 10);
                game.Wait(0.5f);
                photographer.Take($"robot-{name}-{look + 1}");

                model.LocalRotation = Quaternion.FromYaw(25);
                studio.LookAt(new Vector3(0, 1.5f, 0), distance: 12, pitch: 50);
                photographer.Take($"robot-{name}-{look + 1}-behind");
            }
        }

        studio.Clear();
        var portraits = Robots.SelectMany(robot => Looks.Select(look => RobotTemplates.Portrait(robot, look)));
        photographer.TakeSheet(
            "robot-portraits",
            Column(
                Grid(3, new Vector2(330, 440), [.. portraits.Select(portrait => Icon(portrait))]),
                Row([.. Robots.Select(robot => Icon(RobotTemplates.Face(robot), 256))])
            )
        );
    }
}
