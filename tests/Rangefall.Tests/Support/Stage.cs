using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.UI;

namespace Quenta.Rangefall.Tests.Support;

/// <summary>Places for a test's own widgets, pages and popups.</summary>
public static class Stage
{
    /// <summary>Puts a widget on a canvas of its own, above the game's.</summary>
    public static Widget Show(Widget widget)
    {
        World.Add(new Widget("Stage").With(new Canvas { Order = 10_000 }).Holding(widget));
        return widget;
    }

    /// <summary>Boots the game with a change made to its interface before that comes to life.</summary>
    public static void BootWith(this GameDriver game, Action<UIController> change)
    {
        GameContent.Install();
        var scene = SceneLoader.Scenes[1];
        SceneLoader.Scenes = [SceneLoader.Scenes[0], scene with { Build = BuildChanged }];
        SceneLoader.LoadNow(0);
        game.WaitUntilLoaded();

        SceneObject[] BuildChanged()
        {
            var roots = scene.Build();
            change(roots.Select(root => root.FindBelow<UIController>()).OfType<UIController>().Single());
            return roots;
        }
    }
}
