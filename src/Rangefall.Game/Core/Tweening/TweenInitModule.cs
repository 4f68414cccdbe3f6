using Quenta.Rangefall.Game.Core.Startup;

namespace Quenta.Rangefall.Game.Core.Tweening;

/// <summary>Creates the tween host at start-up, with room for this many cases in each list.</summary>
public sealed class TweenInitModule() : InitModule("Tween")
{
    public EasingSettings? easingSettings;
    public int tweensUpdateCount = 300;
    public int tweensFixedUpdateCount = 30;
    public int tweensLateUpdateCount;

    public override void CreateComponent(Initialiser initialiser) => CreateOn(initialiser.Owner);

    public void CreateOn(SceneObject host)
    {
        host.Add(new Tween());
        Tween.Initialise(tweensUpdateCount, tweensFixedUpdateCount, tweensLateUpdateCount);
        Ease.Initialise(easingSettings);
    }
}
