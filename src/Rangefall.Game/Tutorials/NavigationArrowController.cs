// SEED
namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>
/// Hands out a new arrow object at each registration, which the caller keeps so as to disable it
/// later.
/// </summary>
public static class NavigationArrowController
{
    public static LineNavigationArrowCase RegisterLineArrow(SceneObject parent, Vector3 target) => new();
}

public sealed class LineNavigationArrowCase
{
    public void DisableArrow() { }
}

public sealed class TutorialLabelBehaviour
{
    public void Disable() { }
}
