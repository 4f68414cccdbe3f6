using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>
/// One playable robot. Its member of <see cref="CharacterType"/> also keys its rows of the robot tables, where its
/// name is; <paramref name="Look"/> gives its rig in each of its looks, bare-headed or with a head item on, and
/// <paramref name="Skill"/> what it carries to use its skill.
/// </summary>
/// <param name="Model">The class in <c>Actors/Robots</c> that models it.</param>
public sealed record RobotKind(CharacterType Type, string Model, Func<int, HeadItem?, Rig> Look, Template Skill)
{
    public Rig[] Looks { get; } = [.. Enumerable.Range(0, RobotTemplates.LookCount).Select(look => Look(look, null))];

    /// <summary>For each look, the rig with each head item on.</summary>
    public IReadOnlyDictionary<GearName, Rig>[] Helmed { get; } =
    [
        .. Enumerable
            .Range(0, RobotTemplates.LookCount)
            .Select(look =>
                GearKinds
                    .All.Where(kind => kind.Helm is not null)
                    .ToDictionary(kind => kind.Gear, kind => Look(look, kind.Helm))
            ),
    ];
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
