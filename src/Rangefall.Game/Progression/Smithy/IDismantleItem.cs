namespace Quenta.Rangefall.Game.Progression.Smithy;

/// <summary>A card that can be picked for dismantling.</summary>
public interface IDismantleItem
{
    /// <summary>Selects the card, or unselects it if it is selected.</summary>
    void SelectInSmithyHandle();
}
