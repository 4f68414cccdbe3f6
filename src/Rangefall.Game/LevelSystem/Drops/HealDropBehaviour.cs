using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.UI.Indicators;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>A heal pack. It stays on the floor while the robot is unhurt, and is pointed out once it is needed.</summary>
public sealed class HealDropBehaviour : ItemDropBehaviour
{
    public OffScreenArrow Arrow { get; init; } = new(NavigationIndicatorType.HealDrop);

    public override bool IsPickable(CharacterBehaviour character) => !character.FullHealth;

    protected override void OnLateFrame()
    {
        if (IsPickable(LevelController.Player))
            Arrow.PointAt(Position);
        else
            Arrow.Hide();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Arrow.Hide();
    }
}
