/*
 * Draws one line of the rates list from the values that the purchase popup passes to Fill.
 */
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>One row of a crate's rates.</summary>
public sealed class Frame_Rate_Chess_Panel : Component
{
    /// <summary>
    /// The number is printed as given, without scaling: 12.5 reads 12.5%, and 0.5 reads 0.5% rather
    /// than 50%.
    /// </summary>
    private const string Rate = "{0}%";

    public required Image icon;
    public required Label name;
    public required Label rate;
    public required Image fram_BG;
    public required Image frame_RatePercent;

    /// <summary>A colour that is not given stays the row's own.</summary>
    public void Fill(
        Sprite? picture,
        string title,
        float percent,
        Color? background = null,
        Color? titleColor = null,
        Color? percentFrame = null
    )
    {
        (icon.Sprite, name.Text, rate.Text) = (picture, title, string.Format(Rate, percent));
        // Assigning the present colour back leaves the template's look intact for rows without a
        // rarity, such as those of pieces.
        fram_BG.Color = background ?? fram_BG.Color;
        name.Color = titleColor ?? name.Color;
        frame_RatePercent.Color = percentFrame ?? frame_RatePercent.Color;
    }
}
