using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Game.Progression.Shop.Crates;

/// <summary>A plain counter of crates, for a scene that opens them without <see cref="OpenChestPopup"/>'s show.</summary>
public sealed class OpenAnimChestPopup : PopupBase
{
    public required Label timesText;

    public int times { get; private set; }

    public void UpdateUI(int times) => (this.times, timesText.Text) = (times, $"{times}");
}
