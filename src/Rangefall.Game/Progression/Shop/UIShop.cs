// SEED
namespace Quenta.Rangefall.Game.Progression.Shop;

/// <summary>The shop's tab panel.</summary>
public sealed class UIShop : PopupBase
{
    public void MoveToCategory(ShopCategory category) { }
}
