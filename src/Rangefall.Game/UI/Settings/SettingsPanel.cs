/*
 * Controls a framed gear and the column of buttons beside it. The static ShowPanel and HidePanel
 * bring the whole frame in or out through the instance that OnCreated records, while
 * SettingsButton toggles just the buttons. OnCreated also works out the slots, which the
 * SettingsAnimation reads back from ButtonPositions when it moves the buttons.
 */
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.UI.Animations;

namespace Quenta.Rangefall.Game.UI.Settings;

/// <summary>A compact form of the settings: a column of small buttons that come out beside a gear.</summary>
public sealed class SettingsPanel : Component
{
    private const float FrameSwell = 1.1f;
    private const float FrameSeconds = 0.5f;

    private static SettingsPanel? instance;

    public required SettingsAnimation settingsAnimation;

    /// <summary>The anchored position of the first button.</summary>
    public float xPanelPosition;
    public float yPanelPosition;

    /// <summary>The step down from one button to the next.</summary>
    public float elementSpace;

    /// <summary>
    /// True from the start of an animated show or hide until its callback; SettingsButton ignores
    /// presses meanwhile, so two runs from the gear cannot overlap.
    /// </summary>
    private bool isAnimationActive;

    public static bool IsPanelActive { get; private set; }

    public required UIScaleAnimation MainRect { get; init; }
    public required SettingsButtonBase[] SettingsButtonsInfo { get; init; }

    /// <summary>Whether the buttons are out.</summary>
    public bool IsActiveSettingsButton { get; private set; }

    /// <summary>Each button's slot; zero for one that is not in use.</summary>
    public Vector2[] ButtonPositions { get; private set; } = [];

    public static void ShowPanel(bool immediately = false)
    {
        if (IsPanelActive)
            return;

        IsPanelActive = true;
        instance?.MainRect.Show(FrameSwell, FrameSeconds, immediately: immediately);
    }

    public static void HidePanel(bool immediately = false)
    {
        if (!IsPanelActive)
            return;

        // Changed even when there is no instance, as the calls below are then skipped.
        IsPanelActive = false;
        // The buttons are put away along with the frame, so the gear starts from the closed state
        // at the next ShowPanel.
        instance?.Hide(immediately);
        instance?.MainRect.Hide(FrameSwell, FrameSeconds, immediately: immediately);
    }

    public void SettingsButton()
    {
        if (isAnimationActive)
            return;

        if (IsActiveSettingsButton)
            Hide(immediately: false);
        else
            Show();

        AudioController.PlaySound(AudioController.Sounds.buttonSound);
    }

    public void Show()
    {
        IsActiveSettingsButton = isAnimationActive = true;
        Run(settingsAnimation.Show(() => isAnimationActive = false));
    }

    public void Hide(bool immediately)
    {
        // Changed at the start and not when the animation ends, so it tells where the buttons are
        // heading.
        IsActiveSettingsButton = false;
        if (immediately)
        {
            foreach (var button in Enumerable.Reverse(SettingsButtonsInfo))
                button.Owner.Active = false;
            return;
        }

        isAnimationActive = true;
        Run(settingsAnimation.Hide(() => isAnimationActive = false));
    }

    protected override void OnCreated()
    {
        instance = this;
        Hide(immediately: true);
        // The animation keeps the panel itself and asks for ButtonPositions only when it runs, so
        // the slots may be filled in afterwards.
        settingsAnimation.Init(this);

        ButtonPositions = new Vector2[SettingsButtonsInfo.Length];
        var slot = new Vector2(xPanelPosition, yPanelPosition);
        // Unused buttons take no room but keep their index. Starting at (40, -30) with a space of
        // 80 and the second of three unused, the slots are (40, -30), (0, 0) and (40, -110).
        foreach (var (index, button) in SettingsButtonsInfo.Index().Where(entry => entry.Item.IsActive()))
        {
            button.Widget.AnchoredPosition = ButtonPositions[index] = slot;
            slot.Y -= elementSpace;
        }
    }
}
