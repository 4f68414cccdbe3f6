namespace Quenta.Rangefall.Game.Tutorials;

/// <summary>A tutorial that stands in the scene, and can be found by its identifier while it is enabled.</summary>
public abstract class BaseTutorial : Component, ITutorial
{
    public required TutorialID TutorialID { get; init; }
    public bool IsInitialised { get; protected set; }
    public abstract bool IsActive { get; }
    public abstract bool IsFinished { get; }
    public abstract int Progress { get; }

    public abstract void Initialise();

    public abstract void StartTutorial();

    public abstract void FinishTutorial();

    public abstract void Unload();

    protected override void OnEnabled() => TutorialController.RegisterTutorial(this);

    protected override void OnDisabled() => TutorialController.RemoveTutorial(this);
}
