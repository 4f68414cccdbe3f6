/*
 * Staggers the tweens of the panel's buttons, leaving the kind of movement to subclasses through
 * BringOut and PutAway. Init must hand over the panel first. Show and Hide return coroutines for
 * the panel to run; both go through InTurn, which invokes the callback once the last tween has
 * finished.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>Brings the buttons of a <see cref="SettingsPanel"/> out one after another, and puts them away in reverse.</summary>
public abstract class SettingsAnimation : Component
{
    public float initialDelay;
    public float elementDelay;
    public Ease.Type showEasing = Ease.Type.Linear;
    public Ease.Type hideEasing = Ease.Type.Linear;

    private SettingsPanel? settingsPanel;

    /// <summary>
    /// Buttons are paired with slots by index before the unused ones are dropped. If the second of
    /// three is unused, the third still gets the third slot. Without a panel the sequence is empty.
    /// </summary>
    private IEnumerable<(Widget Button, Vector2 Slot)> ActiveButtons =>
        settingsPanel
            ?.SettingsButtonsInfo.Zip(settingsPanel.ButtonPositions)
            .Where(pair => pair.First.IsActive())
            .Select(pair => (pair.First.Widget, pair.Second))
        ?? [];

    public void Init(SettingsPanel settingsPanel)
    {
        this.settingsPanel = settingsPanel;
        foreach (var button in settingsPanel.SettingsButtonsInfo)
            AddExtraComponents(button.Widget);
    }

    public IEnumerator<Wait> Show(SimpleCallback callback) =>
        InTurn(
            ActiveButtons,
            (button, slot) =>
            {
                // Placed in its slot before BringOut, which may then move it to a starting point
                // of its own.
                button.AnchoredPosition = slot;
                button.Active = true;
                return BringOut(button, slot).SetEasing(showEasing);
            },
            callback
        );

    public IEnumerator<Wait> Hide(SimpleCallback callback) =>
        InTurn(
            ActiveButtons.Reverse(),
            (button, slot) => PutAway(button, slot).SetEasing(hideEasing).OnComplete(() => button.Active = false),
            callback
        );

    protected virtual void AddExtraComponents(Widget button) { }

    protected abstract TweenCase BringOut(Widget button, Vector2 slot);

    protected abstract TweenCase PutAway(Widget button, Vector2 slot);

    /// <summary>
    /// With an initial delay of 0.2, an element delay of 0.1 and three buttons, the tweens start at
    /// about 0.2, 0.3 and 0.4 seconds.
    /// </summary>
    private IEnumerator<Wait> InTurn(
        IEnumerable<(Widget Button, Vector2 Slot)> buttons,
        Func<Widget, Vector2, TweenCase> animate,
        SimpleCallback callback
    )
    {
        yield return Wait.Seconds(initialDelay);

        TweenCase? last = null;
        foreach (var (button, slot) in buttons)
        {
            last = animate(button, slot);
            yield return Wait.Seconds(elementDelay);
        }

        // Stays null when there were no buttons, so the callback then follows the initial delay
        // directly.
        while (last is { IsCompleted: false })
            yield return Wait.Frame;

        callback();
    }
}
