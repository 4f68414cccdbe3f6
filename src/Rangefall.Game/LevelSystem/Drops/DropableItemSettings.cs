namespace Quenta.Rangefall.Game.LevelSystem.Drops;

public enum DropFallingStyle
{
    Default = 0,
    Coin = 1,
}

/// <summary>Who provides the drops that are not currency, and how drops fly.</summary>
public sealed record DropableItemSettings(CustomDropItem[] CustomDropItems, DropAnimation[] DropAnimations);

/// <summary>How a drop flies from where it is thrown to the floor.</summary>
/// <param name="FallAnimationCurve">Progress over the floor.</param>
/// <param name="FallYAnimationCurve">Progress downward; it dips below 0 to make an arc.</param>
/// <param name="OffsetY">How far above the spawn point the flight begins.</param>
/// <param name="Radius">About how far away it ends.</param>
public sealed record DropAnimation(
    DropFallingStyle FallStyle,
    Curve FallAnimationCurve,
    Curve FallYAnimationCurve,
    float FallTime,
    float OffsetY,
    float Radius
);
