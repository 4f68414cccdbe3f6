// SEED
namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>The playable robots' models, in their three looks, and their pictures in the menus.</summary>
public static class RobotTemplates
{
    public const int LookCount = 3;

    public static readonly Vector3 HealthBarOffset = new(0, 3.4f, 0);

    public static Template Player { get; } = new("Player", () => Model().Add(new CharacterBehaviour()).Owner);

    public static Template Look(CharacterType robot, int look) => new($"{robot} {look + 1}", Model);

    public static PortraitSprite Portrait(CharacterType robot, int look) =>
        new($"{robot} {look + 1}", new Vector2(384, 512), Model);

    /// <summary>The head alone, for the status bar.</summary>
    public static PortraitSprite Face(CharacterType robot) => new($"{robot} Face", new Vector2(128), Model);

    private static SceneObject Model() => new Mesh("Robot", m => m.Capsule(0.6f, 3, Color.White).Standing()).ToObject();
}
