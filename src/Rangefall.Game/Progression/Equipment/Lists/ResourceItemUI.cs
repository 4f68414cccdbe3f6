/*
 * Draws the icon, frame and amount of one kind of piece. Init stores the data and draws
 * everything; later changes go through UpdateAmount alone, which rewrites the label from the data
 * it is given and leaves the pictures and the stored data as they are.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of one kind of piece, with the number owned.</summary>
public sealed class ResourceItemUI : UIUpgradeAbstractPanel
{
    public required Image frame_BG;
    public required Label amountText;

    private ResourceData data = null!;

    public override bool IsUnlocked => true;

    public void Init(ResourceData resource)
    {
        data = resource;
        SetDataUI();
    }

    public override void SetDataUI()
    {
        frame?.Sprite = data.FramItemShop;
        frame_BG.Sprite = data.RewardItemIcon;
        UpdateAmount(data);
    }

    public void UpdateAmount(ResourceData resource) => amountText.Text = CurrenciesHelper.Format(resource.CardsAmount);

    public override void Select() { }
}
