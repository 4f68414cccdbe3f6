using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Controllers.Cameras;

public enum CameraType
{
    Menu = 0,
    Main = 1,
}

/// <summary>One of the game's two views, and its shake.</summary>
public sealed class VirtualCameraCase
{
    private TweenCase? shakeTweenCase;

    public required CameraType CameraType { get; init; }
    public required VirtualCamera VirtualCamera { get; init; }
    public CameraNoise Noise { get; private set; } = null!;

    public void Initialise() => Noise = VirtualCamera.Owner.Get<CameraNoise>();

    /// <summary>A new shake cuts an earlier one short only while that is still fading in.</summary>
    public void Shake(float fadeInTime, float fadeOutTime, float duration, float gain)
    {
        var amplitude = 2 * gain;
        shakeTweenCase.KillActive();
        shakeTweenCase = Tween
            .DoFloat(0, amplitude, fadeInTime, SetAmplitude)
            .OnComplete(() =>
                Tween.DelayedCall(duration, () => Tween.DoFloat(amplitude, 0, fadeOutTime, SetAmplitude))
            );
    }

    private void SetAmplitude(float amplitude) => Noise.Amplitude = amplitude;
}
