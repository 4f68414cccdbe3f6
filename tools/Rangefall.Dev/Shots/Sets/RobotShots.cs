/*
 * Photographs the robots' models in a bare studio, with only the framework started and no game.
 * For each robot and look, Stage places a model and takes it from two sides, then passes the same
 * model to PhotographHelms, which changes its headwear and turns it again. The menu portraits and
 * faces follow on one sheet.
 */
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Progression.Gears;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>
/// Both robots in each of their looks: from the front, from behind, running, with each head item on, and as the
/// menus picture them.
/// </summary>
public sealed class RobotShots : ShotSet
{
    private static readonly CharacterType[] Robots = [.. RobotKinds.All.Select(kind => kind.Type)];
    /// <summary>
    /// Looks count from 0 here and in the templates, but from 1 in the picture names.
    /// </summary>
    private static readonly int[] Looks = [.. Enumerable.Range(0, RobotTemplates.LookCount)];

    private static readonly GearName[] Helms =
    [
        .. GearKinds.All.Where(kind => kind.Helm is not null).Select(kind => kind.Gear),
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.StartFramework();
        // The framework must be running before the studio and its models are made.
        var studio = new Studio(Palette.Edge);
        foreach (var robot in Robots)
        {
            var name = robot.ToString().Split('_')[^1].ToLowerInvariant();
            foreach (var look in Looks)
            {
                // Takes away the model of the pass before, which would otherwise stand in the same
                // picture.
                studio.Clear();
                var model = studio.Place(RobotTemplates.Look(robot, look).Build(), yaw: 165);
                // The animator is put in its menu state and the pull of inverse kinematics set to
                // zero, so the pose comes from the animation alone.
                model.Get<Animator>().Set("InMenu", true);
                model.Get<Animator>().IkWeight = 0;
                studio.LookAt(new Vector3(0, 1.7f, 0), distance: 10.5f, pitch: 10);
                game.Wait(0.5f);
                photographer.Take($"robot-{name}-{look + 1}");

                // A turn from 165 to 25 degrees shows the other side; the camera is moved as well,
                // from a pitch of 10 up to 50.
                model.LocalRotation = Quaternion.FromYaw(25);
                studio.LookAt(new Vector3(0, 1.5f, 0), distance: 12, pitch: 50);
                photographer.Take($"robot-{name}-{look + 1}-behind");
                PhotographHelms(studio, photographer, model, $"robot-{name}-{look + 1}");
            }
        }

        studio.Clear();
        // Portraits run robot by robot, with all looks of one before the next. The grid has three
        // columns, so each row holds one robot only while LookCount is 3.
        var portraits = Robots.SelectMany(robot => Looks.Select(look => RobotTemplates.Portrait(robot, look)));
        photographer.TakeSheet(
            "robot-portraits",
            Column(
                Grid(3, new Vector2(330, 440), [.. portraits.Select(portrait => Icon(portrait))]),
                Row([.. Robots.Select(robot => Icon(RobotTemplates.Face(robot), 256))])
            )
        );
    }

    /// <summary>Close to the head, from the front and from above behind as in play, with each head item and then bare again.</summary>
    private static void PhotographHelms(Studio studio, Photographer photographer, SceneObject model, string name)
    {
        var graphics = model.Get<CharacterGraphics>();
        // The cast to a nullable type lets null be added at the end, and null means a bare head.
        // Coming last, it also shows that the last item comes off again.
        foreach (var helm in Helms.Select(gear => (GearName?)gear).Append(null))
        {
            graphics.WearOnHead(helm);
            var shown = helm?.ToString().ToLowerInvariant() ?? "bare";
            model.LocalRotation = Quaternion.FromYaw(160);
            studio.LookAt(new Vector3(0, 2.3f, 0), distance: 5, pitch: 12);
            photographer.Take($"{name}-{shown}");

            // The model and camera set here hold for one picture only; the next pass sets both
            // again before it takes anything.
            model.LocalRotation = Quaternion.FromYaw(20);
            studio.LookAt(new Vector3(0, 2.1f, 0), distance: 6, pitch: 62);
            photographer.Take($"{name}-{shown}-above");
        }
    }
}
