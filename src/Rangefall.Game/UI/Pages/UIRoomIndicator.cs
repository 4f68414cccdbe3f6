namespace Quenta.Rangefall.Game.UI.Pages;

/// <summary>One room in the row that shows the way through a level.</summary>
public sealed class UIRoomIndicator : Component
{
    public required SceneObject roomCompleteIndicator;

    public void Init() => roomCompleteIndicator.Active = false;

    public void SetAsReached() => roomCompleteIndicator.Active = true;
}
