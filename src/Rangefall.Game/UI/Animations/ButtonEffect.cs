using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.UI.Animations;

/// <summary>Makes the button on its object, or a picture that belongs to it, quiver at every click.</summary>
public sealed class ButtonEffect : Component
{
    private const float PunchSeconds = 0.2f;
    private static readonly Vector3 Strength = new(0.08f, 0.07f, 0.07f);

    /// <summary>Takes the punch in the button's place, and takes it afresh at every click.</summary>
    public Image? SpecialImage;

    private Motion? punch;

    protected override void OnCreated() => Owner.Get<Button>().Clicked += Punch;

    private void Punch()
    {
        if (SpecialImage is not null || punch is not { IsRunning: true })
            punch = Motion.PunchScale(SpecialImage?.Owner ?? Owner, Strength, PunchSeconds);
    }
}
