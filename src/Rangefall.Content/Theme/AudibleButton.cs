using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Content.Theme;

/// <summary>Clicks under the pointer. What the click does may add a sound of its own on top.</summary>
public class AudibleButton : Button
{
    private const float Volume = 0.6f;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanBePressed && AudioController.IsAudioModuleEnabled())
            AudioController.PlaySound(AudioController.Sounds.switchTab, Volume);

        base.OnPointerClick(pointer);
    }
}
