/*
 * Adds an idle animation and pick-up sounds to the drop life that BaseDropBehaviour runs, for
 * currency and, through HealDropBehaviour, for heal packs. The animator is off during the throw,
 * on from the landing, and off again for the flight to the robot.
 */
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Game.LevelSystem.Drops;

/// <summary>A pile of coins or gems.</summary>
public class ItemDropBehaviour : BaseDropBehaviour
{
    private const float CurrencyVolume = 0.4f;
    private const float HealVolume = 0.8f;

    /// <summary>The idle motion, which plays only while it lies on the floor.</summary>
    public required Animator animator;
    /// <summary>
    /// When false, leaving the room hides the drop without credit. A timed automatic pick-up does
    /// not look at it.
    /// </summary>
    public bool useAutoPickup = true;

    protected override float PickHeight => 0.625f;
    protected override bool IsCollectedAtExit => useAutoPickup;

    public override void Initialise(
        DropData dropData,
        float availableToPickDelay,
        float autoPickDelay,
        bool ignoreCollector
    )
    {
        base.Initialise(dropData, availableToPickDelay, autoPickDelay, ignoreCollector);
        animator.Enabled = false;
    }

    /// <summary>
    /// Ready to be touched at once, with no throw and no delay.
    /// </summary>
    public override void Drop() => animator.Enabled = triggerRef.Enabled = true;

    protected override void OnLanded() => animator.Enabled = true;

    protected override void OnFlyingToRobot()
    {
        animator.Enabled = false;

        var sounds = AudioController.Sounds;
        if (DropType == DropableItemType.Heal)
            AudioController.PlaySound(sounds.collectHeal, HealVolume);
        else if (DropType == DropableItemType.Currency)
            AudioController.PlaySound(DropData.IsCoins ? sounds.collectCoin : sounds.collectGem, CurrencyVolume);
    }
}
