using Quenta.Rangefall.Game.Core;

namespace Quenta.Rangefall.Game.UI.Overlays;

/// <summary>A way of covering the screen, on real time. An interrupted animation drops its callback.</summary>
public interface IOverlayPanel
{
    void Initialise();

    /// <summary>Stops the running animation.</summary>
    void Clear();

    void Show(float duration, SimpleCallback? onCompleted);

    void Hide(float duration, SimpleCallback? onCompleted);

    /// <summary>Switches the panel's canvas on or off.</summary>
    void SetState(bool state);
}
