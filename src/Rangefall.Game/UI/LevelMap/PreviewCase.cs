/*
 * Ties a level's widget on the map to its settings, index and behaviour. The constructor finds the
 * behaviour and initialises it, after which Show and Reset only switch the widget on and off.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.LevelSystem.Data;

namespace Quenta.Rangefall.Game.UI.LevelMap;

/// <summary>One level's object on the map.</summary>
public sealed class PreviewCase
{
    public PreviewCase(Widget preview, LevelTypeSettings levelTypeSettings, int levelIndex, int worldIndex)
    {
        (RectTransform, LevelTypeSettings, LevelIndex) = (preview, levelTypeSettings, levelIndex);
        PreviewBehaviour = preview.Get<LevelPreviewBaseBehaviour>();
        // Numbered previews subscribe to their button here, so a second call would load the level
        // twice on a tap.
        PreviewBehaviour.Initialise(levelIndex, worldIndex);
    }

    public Widget RectTransform { get; }
    public LevelTypeSettings LevelTypeSettings { get; }
    public LevelPreviewBaseBehaviour PreviewBehaviour { get; }
    public int LevelIndex { get; }

    public void Show() => RectTransform.Active = true;

    public void Reset() => RectTransform.Active = false;
}
