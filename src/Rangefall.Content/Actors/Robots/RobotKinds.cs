using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>
/// One playable robot. Its member of <see cref="CharacterType"/> also keys its rows of the robot tables, where its
/// name is; <paramref name="Look"/> gives its rig in each of its looks, and <paramref name="Skill"/> what it carries to
/// use its skill.
/// </summary>
/// <param name="Model">The class in <c>Actors/Robots</c> that models it.</param>
public sealed record RobotKind(CharacterType Type, string Model, Func<int, Rig> Look, Template Skill)
{
    public Rig[] Looks { get; } = [.. Enumerable.Range(0, RobotTemplates.LookCount).Select(Look)];
}

/// <summary>Every playable robot, each once, in the order of the roster.</summary>
public static class RobotKinds
{
    public static readonly RobotKind[] All =
    [
        new(CharacterType.Character_Halvor, nameof(HalvorModel), HalvorModel.Look, SkillTemplates.Boost),
        new(CharacterType.Character_Stingwyn, nameof(StingwynModel), StingwynModel.Look, SkillTemplates.Fan),
    ];

    public static RobotKind Of(CharacterType robot) =>
        KindList.Find(All, kind => kind.Type, robot, "Actors/Robots/RobotKinds.cs", nameof(RobotKinds));
}
