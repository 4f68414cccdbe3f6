/*
 * Maps each kind of piece to its card, or to null while it has none. Initialise enters the kinds
 * and then makes cards for the current resources; later changes arrive through
 * OnResourcePieceChange and either redraw a card or make the missing one.
 */
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>Keeps a card on the equipment screen for each kind of piece that the player has had in this run.</summary>
public sealed class ResourceInventoryPage : UIUpgradesAbstractPage<ResourceItemUI, ResourcePieceType>
{
    private readonly Dictionary<ResourcePieceType, ResourceItemUI?> resourceDictionary = [];

    public override void Initialise()
    {
        // The null entries must come first: a kind without an entry is turned away by the update
        // below, so a change that arrives before Initialise makes no card.
        foreach (var type in Enum.GetValues<ResourcePieceType>())
            resourceDictionary[type] = null;

        ResourceController.GetAllCurrentResource().ForEach(UpdateUpgradePiecePWeaponPanel);
    }

    /// <summary>Redraws the card of a kind, or makes it.</summary>
    public void UpdateUpgradePiecePWeaponPanel(ResourcePieceType type)
    {
        if (!resourceDictionary.TryGetValue(type, out var card))
            return;

        var data = ResourceController.Database.GetResourceDataByType(type);
        if (card is not null)
        {
            card.UpdateAmount(data);
            return;
        }

        resourceDictionary[type] = card = AddNewPanel();
        card.Init(data);
        Register(TypeOfEquipmentTab.Resource, card);
    }

    /// <summary>
    /// The index is a position among the enum's sorted values, not a value itself; one outside the
    /// range throws.
    /// </summary>
    public ResourcePieceType GetResourceTypeByIndex(int index) => Enum.GetValues<ResourcePieceType>()[index];

    public override ResourceItemUI? GetPanel(ResourcePieceType type) => resourceDictionary.GetValueOrDefault(type);

    public override void HidePage(SimpleCallback? onFinish) => onFinish?.Invoke();

    protected override void OnStarted()
    {
        base.OnStarted();
        ResourceController.OnResourcePieceChange += UpdateUpgradePiecePWeaponPanel;
    }

    protected override void OnDestroyed() => ResourceController.OnResourcePieceChange -= UpdateUpgradePiecePWeaponPanel;
}
