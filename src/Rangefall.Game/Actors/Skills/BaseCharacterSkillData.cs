using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;

namespace Quenta.Rangefall.Game.Actors.Skills;

/// <summary>What the designers say of one robot's skill.</summary>
public abstract class BaseCharacterSkillData
{
    public required string Title { get; init; }

    /// <summary>A format, in which {0} stands for the skill's strength.</summary>
    public required string Description { get; init; }
    public required CharacterType CharacterType { get; init; }
    public required float CoolDownTime { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>What the robot's model carries to use the skill.</summary>
    public required Template SkillPrefab { get; init; }

    /// <summary>The figure of the description, for a robot at that upgrade step.</summary>
    public abstract int StrengthAt(int level);
}

/// <summary>Halvor's skill: for a while the gun does more damage.</summary>
public sealed class HalvorSkillData : BaseCharacterSkillData
{
    private const float GrowthPerLevel = 1.09f;

    /// <summary>The extra damage at the first step, in percent.</summary>
    public required int DamageMultiply { get; init; }

    /// <summary>The seconds that the boost lasts.</summary>
    public required float PresentTime { get; init; }

    public float PercentAt(int level) => MathF.Pow(GrowthPerLevel, level - 1) * DamageMultiply;

    public override int StrengthAt(int level) => Scalar.RoundToInt(PercentAt(level));
}

/// <summary>Stingwyn's skill: a fan of homing missiles.</summary>
public sealed class StingWynSkillData : BaseCharacterSkillData
{
    private const int BaseDamage = 50;
    private const int DamagePerLevel = 9;

    public static int MissileDamageAt(int level) => DamagePerLevel * level + BaseDamage;

    public override int StrengthAt(int level) => MissileDamageAt(level);
}
