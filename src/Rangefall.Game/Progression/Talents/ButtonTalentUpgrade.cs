using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Progression.Talents;

/// <summary>The button that rolls for a talent, with the price of the next roll.</summary>
public sealed class ButtonTalentUpgrade : Component
{
    public required Label textCurrency;

    /// <summary>The coin beside the price.</summary>
    public required SceneObject currencyIcon;

    public required Button Btn { get; init; }

    public void UpdatePrice(decimal price) =>
        (textCurrency.Text, currencyIcon.Active) = price == 0 ? ("FREE", false) : ($"{price}", true);

    /// <summary>The last roll has been made.</summary>
    public void ShowExhausted() => (textCurrency.Text, currencyIcon.Active, Btn.IsInteractable) = ("MAX", false, false);
}
