using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Shots.Checks;

/// <summary>
/// Holds every page and popup, as it is first drawn, against the same page once it has had time to settle, and tells
/// what it lacked at first: a button that came later, or a row or grid that stood empty. A page that the player
/// touches meanwhile has been changed by the player, and is let go.
/// </summary>
public sealed class UnsettledPageCheck : WatchingCheck
{
    /// <summary>Long enough for the slowest opening, that of the level-up with its cards.</summary>
    public const float SettleSeconds = 4;

    /// <summary>
    /// The buttons that are held back on purpose: the way out of the revive offer comes up once the offer has been
    /// read for a few seconds.
    /// </summary>
    private static readonly (string Page, string Button)[] HeldBack = [("PopupRevive", "Decline")];

    private readonly Dictionary<SceneObject, Opening> watched = [];
    private readonly HashSet<SceneObject> shownBefore = [];

    public override string Name => "unsettled";

    protected override void Look(GameDriver game)
    {
        var shown = Pages().Where(game.IsShown).ToHashSet();
        foreach (var page in shown.Where(page => !shownBefore.Contains(page)))
            watched[page] = new Opening(Layout.Of(page));

        foreach (var (page, opening) in watched.ToList())
        {
            if (!shown.Contains(page) || game.Input.IsPointerDown)
                watched.Remove(page);
            else if (++opening.Frames * GameDriver.FrameSeconds >= SettleSeconds)
            {
                watched.Remove(page);
                foreach (var fault in opening.First.LacksWhat(Layout.Of(page)))
                    Report($"{page}: {fault}");
            }
        }

        shownBefore.Clear();
        shownBefore.UnionWith(shown);
    }

    private static IEnumerable<SceneObject> Pages() =>
        GameDriver
            .LiveComponents<UIPage>()
            .Select(page => page.Owner)
            .Concat(GameDriver.LiveComponents<PopupBase>().Select(popup => popup.Owner));

    private static bool IsHeldBack(Button button) =>
        HeldBack.Any(held => button.Owner.Name == held.Button && IsBelow(button.Owner, held.Page));

    private static bool IsBelow(SceneObject thing, string name) =>
        thing.Parent is { } parent && (parent.Name == name || IsBelow(parent, name));

    private sealed class Opening(Layout first)
    {
        public Layout First { get; } = first;
        public int Frames { get; set; }
    }

    /// <summary>What of a page is there: its buttons, and how many parts each row, column and grid holds.</summary>
    private sealed record Layout(HashSet<Button> Buttons, Dictionary<Widget, int> Lines)
    {
        public static Layout Of(SceneObject page) =>
            new(
                [.. page.FindAllBelow<Button>().Where(button => button.IsLive)],
                page.FindAllBelow<ChildLayout>()
                    .Where(layout => layout is { IsLive: true, Enabled: true })
                    .Select(layout => layout.Widget)
                    .ToDictionary(line => line, line => line.Children.Count(part => part.IsLive))
            );

        public IEnumerable<string> LacksWhat(Layout settled)
        {
            foreach (var button in settled.Buttons.Where(button => !Buttons.Contains(button) && !IsHeldBack(button)))
                yield return $"{button.Owner} comes later";
            foreach (var (line, parts) in settled.Lines.Where(line => line.Value > 0))
            {
                if (Lines.GetValueOrDefault(line, -1) == 0)
                    yield return $"{line} stands empty at first, and holds {parts} later";
            }
        }
    }
}
