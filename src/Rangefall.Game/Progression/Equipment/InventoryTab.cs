/*
 * Moves a tab button between two parents and sets its opacity to show whether it is chosen. A
 * click here only plays the sound; Show and Hide are separate calls, so the look changes when a
 * caller makes them.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.Progression.Equipment;

/// <summary>A tab button, which stands in front of its list while chosen and dimmed behind it otherwise.</summary>
public abstract class InventoryTab : Component
{
    public const float IdleAlpha = 0.5f;

    public required Widget parentDafault;
    public required Widget parentWhenACtive;

    public CanvasGroup canvasGroup => Owner.Get<CanvasGroup>();
    public Button button => Owner.Get<Button>();

    public virtual void OnClick() => AudioController.PlaySound(AudioController.Sounds.switchTab);

    public void Show()
    {
        canvasGroup.Alpha = 1;
        parentWhenACtive.MoveToLastSibling();
        Owner.SetParent(parentWhenACtive);
    }

    public void Hide()
    {
        canvasGroup.Alpha = IdleAlpha;
        Owner.SetParent(parentDafault);
    }

    /// <summary>
    /// OnClick is virtual, so a click runs the override of the derived tab.
    /// </summary>
    protected override void OnStarted() => button.Clicked += OnClick;
}
