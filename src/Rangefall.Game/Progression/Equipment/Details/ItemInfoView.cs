/*
 * Writes the values it is given into the widgets that the gun and gear popups share, without
 * knowing the item behind them. On each redraw the popup first calls RedrawUpgradeElements, which
 * shows or hides what concerns the next stage, and then fills in name, rarity and level. The power
 * and damage labels are written by the popups directly. The view also keeps the two cost lines,
 * which it spawns at the first cost and then reuses.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Game.Progression.Equipment.Details;

/// <summary>The parts that the info popups of guns and gear have in common.</summary>
public sealed class ItemInfoView
{
    public required Button UpgradeBtn;
    public required Button EquipBtn;

    public required Label nameText;
    public required Label levelText;
    public required Label descriptionText;
    public required Image itemImage;
    public required Image frameBackgroundImage;

    public required Image frameBGForRarity;
    public required Label rarityText;
    public required Image iconTypeAndRarity;
    public required Image FrameBGForOverview;
    public required Label nameOverviewText;

    public required Label currentLevelText;
    public required Label nextLevelText;
    public required LevelBar levelBar;
    public required Label cpPower;
    public required Label cpPowerAddOnUpgrade;
    public required Label damage;
    public required Label damageAddOnUpgrade;

    /// <summary>Each arrow with the gain that it points to.</summary>
    public required List<SceneObject> arrowsUpgrade;
    public required SceneObject panelUsageItem;
    public required Template itemUpgradePrefab;
    public required SceneObject itemUpgradeParent;

    /// <summary>
    /// Holds either no line or both, and cost.Draw takes the two together.
    /// </summary>
    private readonly List<ItemUpgradeUI> itemUpgradeUIs = [];

    public void ShowItem(string name, string description, Sprite? picture) =>
        (nameText.Text, descriptionText.Text, itemImage.Sprite) = (name, description, picture);

    /// <param name="kind">The class of a gun, or the slot of a gear item.</param>
    public void ShowRarity(RarityData rarity, Enum kind, Sprite? kindIcon)
    {
        (frameBackgroundImage.Sprite, iconTypeAndRarity.Sprite) = (rarity.Frame, kindIcon);
        (frameBGForRarity.Color, rarityText.Color) = (rarity.RarityFrameColor, rarity.RarityTextColor);
        (FrameBGForOverview.Color, nameOverviewText.Color) = (rarity.TypeFrameColor, rarity.TypeTextColor);
        // Joins rarity and kind in capitals, by rules that don't depend on the device's language.
        nameOverviewText.Text = $"{rarity.Rarity} {kind}".ToUpperInvariant();
    }

    /// <param name="nextLevel">None at the last stage.</param>
    public void ShowLevel(int level, int? nextLevel, int lastLevel)
    {
        (levelText.Text, currentLevelText.Text, nextLevelText.Text) = ($"LV. {level}", $"{level}", $"{nextLevel}");
        // At level 3 with next level 4 and last level 10, the labels read "LV. 3", "3" and "4",
        // and the bar reads "UPGRADE 3 / 10" and runs to 0.3. Without a next level its label is
        // empty and the bar reads "MAX".
        levelBar.Show(level, lastLevel, isMax: nextLevel is null);
    }

    /// <summary>Shows all that concerns the next stage; without a cost, hides it.</summary>
    public void RedrawUpgradeElements(UpgradeCost? cost)
    {
        // The presence of a cost is the one switch for all these parts, so the button can't be
        // seen without a next stage to buy.
        foreach (var part in arrowsUpgrade.Concat([panelUsageItem, UpgradeBtn.Owner, nextLevelText.Owner]))
            part.Active = cost is not null;
        if (cost is null)
            return;

        // Spawned once only, as a spawn at each redraw would pile up lines under the parent.
        if (itemUpgradeUIs is [])
            itemUpgradeUIs.AddRange(NewCostLine(), NewCostLine());

        // Reached at each redraw with a cost, so the lines follow what the player holds after a
        // purchase.
        cost.Draw(itemUpgradeUIs[0], itemUpgradeUIs[1]);
    }

    private ItemUpgradeUI NewCostLine() => itemUpgradePrefab.Spawn(itemUpgradeParent).Get<ItemUpgradeUI>();
}
