using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Tutorials.Arrows;

/// <summary>Something that wants to know when the robot comes near a place, and when it leaves again.</summary>
public interface IDistanceToggle
{
    /// <summary>It takes part in the toggling.</summary>
    bool IsShowing { get; }

    /// <summary>The robot is inside the zone.</summary>
    bool IsVisible { get; }
    float ShowingDistance { get; }
    Vector3 DistancePointPosition { get; }

    void PlayerEnteredZone();
    void PlayerLeavedZone();
}

/// <summary>Tells its objects of the robot's comings and goings. The game leaves it off, so arrows never fade early.</summary>
public static class DistanceToggle
{
    private static readonly List<IDistanceToggle> distanceToggles = [];

    public static void Initialise(SceneObject player) => Tween.InvokeRoutine(Check(player));

    public static void AddObject(IDistanceToggle toggle) => distanceToggles.Add(toggle);

    public static void RemoveObject(IDistanceToggle toggle) => distanceToggles.Remove(toggle);

    private static IEnumerator<Wait> Check(SceneObject player)
    {
        while (player.Exists())
        {
            for (var i = 0; i < distanceToggles.Count; i++)
            {
                var toggle = distanceToggles[i];
                var isNear = (toggle.DistancePointPosition - player.Position).Flat.Length() <= toggle.ShowingDistance;
                if (isNear && toggle is { IsShowing: true, IsVisible: false })
                    toggle.PlayerEnteredZone();
                else if (!isNear && toggle.IsVisible)
                    toggle.PlayerLeavedZone();
            }
            yield return Wait.Frame;
        }
    }
}
