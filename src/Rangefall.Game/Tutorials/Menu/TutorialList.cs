namespace Quenta.Rangefall.Game.Tutorials.Menu;

/// <summary>A menu tutorial with the condition under which it starts.</summary>
public sealed record TutorialMenu(ITutorial tutorial, Func<bool> condition);

/// <summary>The menu tutorials, in the order in which they get their turn.</summary>
public sealed class TutorialList
{
    public readonly List<TutorialMenu> tutorials = [];

    public void AddTutorial(TutorialMenu entry) => tutorials.Add(entry);
}
