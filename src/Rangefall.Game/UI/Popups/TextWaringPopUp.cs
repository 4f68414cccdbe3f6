using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.UI.Popups;

/// <summary>A banner with one line of warning. Its animation is all the time there is to read it.</summary>
public sealed class TextWaringPopUp : PopupBase
{
    public required Label textPanel;

    public void SetText(string text) => textPanel.Text = text;

    /// <summary>Shows the banner and hides it again. While it is up, only the text changes.</summary>
    public void Flash(string text)
    {
        SetText(text);
        Show(actionOnCompleteShow: () => Hide());
    }
}
