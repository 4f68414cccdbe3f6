namespace Quenta.Rangefall.Dev.Headless;

public sealed partial class GameDriver
{
    private const float OfferFadeSeconds = 0.5f;

    /// <summary>From the home screen: plays a room with one chest of that kind, and walks the robot up to it.</summary>
    public T WalkUpToChest<T>(LevelChestType type)
        where T : AbstractChestBehavior
    {
        StartArena(Arena([], Chest(type, 0, 8)));
        var chest = World.Find<T>()!;
        SteerByKeys(new Vector2(0, 1));
        WaitUntil(() => chest.Position.Z - Robot.Position.Z < 2);
        StopSteering();
        return chest;
    }

    /// <summary>Asks the chest for its coins and sits through the whole advertisement that pays for them.</summary>
    public void OpenByAd(RewardedChestBehavior chest)
    {
        // The offer fades in as the robot arrives.
        Wait(OfferFadeSeconds);
        ClickInWorld(chest.rvButton);
        WatchAd();
    }
}
