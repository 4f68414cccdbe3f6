using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>The models of the robots that <see cref="RobotKinds"/> lists, in their three looks, and their pictures in the menus.</summary>
public static class RobotTemplates
{
    public const int LookCount = 3;

    /// <summary>Under the feet: most shots come from up the screen, and a bar over the head would hide them.</summary>
    public static readonly Vector3 HealthBarOffset = new(0, 0, -1.3f);

    public static Template Look(CharacterType robot, int look) =>
        new(
            $"{robot} {look + 1}",
            () => RobotBody.Build(RigOf(robot, look), RobotKinds.Of(robot).Skill, RobotKinds.Of(robot).Helmed[look])
        );

    public static PortraitSprite Portrait(CharacterType robot, int look) =>
        new($"{robot} {look + 1}", new Vector2(384, 512), () => RobotBody.Statue(RigOf(robot, look)))
        {
            ViewAngles = new Vector3(8, 200, 0),
        };

    /// <summary>The head alone, for the status bar.</summary>
    public static PortraitSprite Face(CharacterType robot) =>
        new($"{robot} Face", new Vector2(128), () => RobotBody.Head(RigOf(robot, 0)))
        {
            ViewAngles = new Vector3(6, 196, 0),
        };

    private static Rig RigOf(CharacterType robot, int look) => RobotKinds.Of(robot).Looks[look];
}
