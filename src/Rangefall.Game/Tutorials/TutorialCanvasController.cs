// SEED
namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>
/// Returns no fade image, so callers must cope without a spotlight.
/// </summary>
public sealed class TutorialCanvasController : Component
{
    public static Spotlight? GetTutorialFadeImage() => null;
}
