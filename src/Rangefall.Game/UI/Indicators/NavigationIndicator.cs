using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Indicators;

public enum NavigationIndicatorType
{
    Enemy = 0,
    Chest = 1,
    HealDrop = 2,
}

public sealed record NavigationIndicatorData(NavigationIndicatorType Type, Sprite Icon, Color Color);

/// <summary>An arrow on the edge of the screen, with a picture of what it points to.</summary>
public sealed class NavigationIndicator : WidgetComponent
{
    public required Image _pointer;
    public required Image icon;

    /// <summary>How far the arrow's head circles from the middle.</summary>
    public float pointerRadius;

    /// <summary>In the order of <see cref="NavigationIndicatorType"/>.</summary>
    public required NavigationIndicatorData[] navigationIndicatorsData;

    /// <summary>Who is using it; none once it is back in the pool, whoever put it there.</summary>
    internal OffScreenArrow? User { get; set; }

    public void setDataByType(NavigationIndicatorType type)
    {
        var currentData = navigationIndicatorsData[(int)type];
        icon.Owner.Active = type != NavigationIndicatorType.Enemy;
        icon.Sprite = currentData.Icon;
        _pointer.Color = currentData.Color;
    }

    public void LookAt(Vector2 direction)
    {
        _pointer.Owner.LocalPosition = direction.Normalised.OnScreen * pointerRadius;
        _pointer.Owner.Rotation = Quaternion.Around(
            Vector3.Forward,
            -MathF.Atan2(direction.X, direction.Y) * Scalar.RadiansToDegrees
        );
    }

    protected override void OnDisabled() => User = null;
}
