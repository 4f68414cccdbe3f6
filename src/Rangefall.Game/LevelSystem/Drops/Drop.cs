using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Game.Core.Currencies;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>Knows who provides each kind of drop, and throws drops into the room.</summary>
public static class Drop
{
    /// <summary>As an automatic pick-up delay: only when touched.</summary>
    public const float NoAutoPick = -1;

    private const float SpawnScatter = 0.05f;
    private const float LandingHeight = 0.1f;
    private const float CardPickDelaySeconds = 0.6f;

    /// <summary>How far a chest's middle can be from the floor that the robot walks on.</summary>
    private const float ChestClearance = 2.5f;

    private static readonly List<IDropItem> dropItems = [];
    private static DropAnimation[] dropAnimations = [];

    public static void Initialise(DropableItemSettings settings)
    {
        dropAnimations = settings.DropAnimations;
        foreach (var provider in settings.CustomDropItems)
            RegisterDropItem(provider);

        var currencies = new CurrencyDropItem();
        currencies.SetCurrencies(CurrenciesController.Currencies);
        RegisterDropItem(currencies);
    }

    public static void RegisterDropItem(IDropItem provider)
    {
        dropItems.Add(provider);
        provider.Initialise();
    }

    public static IDropItem? GetDropItem(DropableItemType type) =>
        dropItems.Find(provider => provider.DropItemType == type);

    public static DropAnimation? GetAnimation(DropFallingStyle style) =>
        Array.Find(dropAnimations, animation => animation.FallStyle == style);

    /// <summary>Throws one drop and returns it; none, with an error, when nothing provides such a drop.</summary>
    public static SceneObject? DropItem(
        DropData dropData,
        Vector3 spawnPosition,
        Vector3 rotation,
        DropFallingStyle fallingStyle,
        float availableToPickDelay,
        float autoPickDelay = NoAutoPick,
        bool rewarded = false
    )
    {
        if (
            GetAnimation(fallingStyle) is not { } animation
            || GetDropItem(dropData.dropType)?.GetDropObject(dropData) is not { } dropped
        )
        {
            Log.Error($"[Drop]: A drop of type {dropData.dropType} cannot be thrown in style {fallingStyle}.");
            return null;
        }

        var item = dropped.Get<IDropableItem>();
        item.IsRewarded = rewarded;
        dropped.Position = spawnPosition + (Rng.InsideUnitSphere * SpawnScatter).SetY(animation.OffsetY);
        dropped.LocalScale = Vector3.One;
        dropped.Angles = rotation;
        dropped.Active = true;

        var landing = spawnPosition.GetRandomPositionAroundObject(animation.Radius * 0.9f, animation.Radius * 1.2f);
        item.Initialise(dropData, availableToPickDelay, autoPickDelay, ignoreCollector: false);
        item.Throw(
            KeepInReach(spawnPosition, landing).AddToY(LandingHeight),
            animation.FallAnimationCurve,
            animation.FallYAnimationCurve,
            animation.FallTime
        );
        return dropped;
    }

    /// <summary>Throws one card for each piece of <paramref name="pieces"/>.</summary>
    public static void DropCards(DropData pieces, Vector3 spawnPosition)
    {
        var kind = pieces.resourcePieceType;
        for (var i = 0; i < pieces.dropAmount; i++)
        {
            DropItem(
                DropData.Pieces(kind, 1),
                spawnPosition,
                Vector3.Zero,
                DropFallingStyle.Default,
                CardPickDelaySeconds
            )
                ?.Get<ItemCardDropBehaviour>()
                .SetCard(kind);
        }
    }

    public static Vector3 RandomYaw() => new(0, Rng.Range(0f, 360f), 0);

    // Loot that landed inside a wall or over a pit could not be walked over.
    private static Vector3 KeepInReach(Vector3 spawnPosition, Vector3 landing) =>
        NavMap.Current.TryFindNearest(
            landing,
            Vector3.Distance(spawnPosition, landing) + ChestClearance,
            out var onFloor
        )
            ? onFloor.SetY(landing.Y)
            : landing;
}
