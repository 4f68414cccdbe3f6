using Quenta.Rangefall.Game.Core;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>Covers the screen while what lies under it is swapped.</summary>
public static class Overlay
{
    private static IOverlayPanel? overlayPanel;

    private static IOverlayPanel Panel =>
        overlayPanel ?? throw new InvalidOperationException("The overlay has not been initialised yet.");

    /// <summary>Takes the first panel among the root's children, or makes a plain black one.</summary>
    public static void Initialise(UIController uiController)
    {
        var root = uiController.Owner;
        overlayPanel =
            root.Children.Select(child => child.Find<IOverlayPanel>()).FirstOrDefault(panel => panel is not null)
            ?? DummyOverlayPanel.Under(root);
        overlayPanel.Initialise();
        overlayPanel.SetState(false);
    }

    /// <summary>From the moment the cover starts to come up until it has gone again.</summary>
    public static bool IsCovering { get; private set; }

    public static void Show(float duration, SimpleCallback? onCompleted = null)
    {
        IsCovering = true;
        Panel.SetState(true);
        Panel.Show(duration, onCompleted);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null) =>
        Panel.Hide(
            duration,
            () =>
            {
                Panel.SetState(false);
                IsCovering = false;
                onCompleted?.Invoke();
            }
        );

    public static void Clear()
    {
        overlayPanel?.Clear();
        IsCovering = false;
    }
}
