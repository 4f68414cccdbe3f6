/*
 * Fills the talent popup from the talent that a tile leaves in the static
 * Item_Talent.currentItemShowData, which must be set before ShowPopup runs. ShowPopup keeps that
 * talent and UpdateUIByData draws it: the rarity's dressing, then the one fitting picture, then
 * level and bonus. Nothing here listens for changes, so a talent raised while the popup is open
 * appears only after another ShowPopup.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>How the talent popup is dressed for one rarity.</summary>
/// <param name="fontMat">The lettering of the talent's name.</param>
public readonly record struct TalentInfoDecoration(
    Rarity rarity,
    Color FxTitle_Color,
    Sprite? FrameRarity,
    Sprite? FxFrame,
    TextStyle fontMat
);

/// <summary>Shows a talent's level and bonus.</summary>
public sealed class PopupTalentInfo : PopupBase
{
    public required Image fxTitle;
    public required Label nameTalent;
    public required Image fxBehindFrameIcon;
    public required Image iconTalent;
    public required Image FrameRarity;
    public required Label level;
    public required Label description;
    /// <summary>
    /// Needs at least one entry: the fallback [0] is evaluated on every lookup, even when a rarity
    /// matches, so an empty array throws.
    /// </summary>
    public required TalentInfoDecoration[] talentInfoDecoration;

    /// <summary>These two talents have pictures of their own here.</summary>
    public required Image iconRapidFire;
    public required Image iconCriticalMaatrix;

    private new TalentData? data;

    public override void ShowPopup()
    {
        data = Item_Talent.currentItemShowData;
        UpdateUIByData();
    }

    public void UpdateUIByData()
    {
        // With no talent chosen yet, the popup keeps its present look.
        if (data is not { } talent)
            return;

        NWDebug.Log($"UpdateUIByData{talent.TalentType}", id: 1);
        Decorate(talent.TalentRarity, talent.ShownName);
        iconTalent.Sprite = talent.Icon;
        // Logs the picture's state before ShowOnly changes it; the call at the end logs the
        // result.
        if (talent.TalentType == TalentType.CriticalMatrix)
            LogIconState();

        // For the two special talents the sprite set on iconTalent above stays hidden.
        ShowOnly(
            talent.TalentType switch
            {
                TalentType.CriticalMatrix => iconCriticalMaatrix,
                TalentType.RapidFire => iconRapidFire,
                _ => iconTalent,
            }
        );
        level.Text = string.Format(Item_Talent.LEVEL, talent.CurrentUpgradeLevel);
        description.Text = string.Format(talent.Description, talent.CurrentBonus);
        LogIconState();
    }

    /// <summary>The first decoration stands in for a missing one.</summary>
    public TalentInfoDecoration GetDecorationByRarity(Rarity rarity) =>
        talentInfoDecoration.FirstOrDefault(decoration => decoration.rarity == rarity, talentInfoDecoration[0]);

    /// <summary>
    /// Switches all three pictures off before the base class closes; the next UpdateUIByData turns
    /// one on again.
    /// </summary>
    public override void OnCloseClick()
    {
        ShowOnly(null);
        base.OnCloseClick();
    }

    protected override void OnCreated() => ShowOnly(iconTalent);

    private void Decorate(Rarity rarity, string title)
    {
        var currentDecor = GetDecorationByRarity(rarity);
        fxTitle.Color = fxBehindFrameIcon.Color = currentDecor.FxTitle_Color;
        (nameTalent.Text, nameTalent.Style) = (title, currentDecor.fontMat);
        (fxBehindFrameIcon.Sprite, FrameRarity.Sprite) = (currentDecor.FxFrame, currentDecor.FrameRarity);
    }

    private void LogIconState() => Log.Info($"state icon {iconCriticalMaatrix.Owner.Active}");

    /// <summary>
    /// Null equals none of the three pictures, so it hides them all.
    /// </summary>
    private void ShowOnly(Image? shown)
    {
        foreach (var icon in (Image[])[iconTalent, iconRapidFire, iconCriticalMaatrix])
            icon.Owner.Active = icon == shown;
    }
}
