// SEED
namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>On a control that a tutorial can point at. It is authored disabled.</summary>
public sealed class TutorialHighlight : Component
{
    public Spotlight? tutorialFade;
}
