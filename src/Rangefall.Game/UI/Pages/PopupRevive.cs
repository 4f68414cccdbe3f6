// SEED
namespace Quenta.Rangefall.Game.UI.Pages;

public sealed class PopupRevive : PopupBase
{
    public bool isFirstTimeRevive = true;
}
