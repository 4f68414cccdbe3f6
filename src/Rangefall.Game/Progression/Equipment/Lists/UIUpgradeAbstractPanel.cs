using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Equipment.Lists;

/// <summary>The card of one thing in a list. Each kind of card has the parts that it needs.</summary>
public abstract class UIUpgradeAbstractPanel : WidgetComponent
{
    public SceneObject? powerObject;
    public Label? powerText;
    public Image? icon;
    public Label? levelText;
    public Image? frame;

    public Image? SelectionImage { get; init; }

    /// <summary>Holds back the redrawing of the upgrade button.</summary>
    public bool isUpgradeAnimationPlaying { get; set; }

    /// <summary>The part that scales in as the page opens.</summary>
    public Widget RectTransform => Widget;

    public abstract bool IsUnlocked { get; }

    public abstract void Select();

    public virtual void SetDataUI() { }

    public virtual void RedrawUpgradeButton() { }

    public virtual void OnPanelOpened() { }

    public void OnMoneyAmountChanged()
    {
        if (!isUpgradeAnimationPlaying)
            RedrawUpgradeButton();
    }

    public void ACtiveSelectionImage(bool isShown) => SelectionImage?.Owner.Active = isShown;
}
