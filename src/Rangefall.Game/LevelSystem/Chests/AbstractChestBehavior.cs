using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using Quenta.Rangefall.Game.UI.Indicators;

namespace Quenta.Rangefall.Game.LevelSystem.Chests;

/// <summary>A chest in a room: closed until its kind's condition is met, then throwing its coins and cards on the floor.</summary>
public abstract partial class AbstractChestBehavior : Component
{
    private const float ThrowDelaySeconds = 0.3f;
    private const float SecondsBetweenEntries = 0.05f;
    private const float CoinAutoPickSeconds = 0.5f;

    private static readonly DuoInt itemsAmountRange = new(9, 11);

    public LevelChestType type;

    /// <summary>The idle effect of the closed chest.</summary>
    public required SceneObject particle;

    private List<DropData> dropData = [];
    private TweenCase? pendingThrow;

    public delegate void OnChestOpenedCallback(AbstractChestBehavior chest);

    /// <summary>Raised once the contents have been thrown.</summary>
    public static event OnChestOpenedCallback? OnChestOpenedEvent;

    public OffScreenArrow Arrow { get; init; } = new(NavigationIndicatorType.Chest);
    public bool opened { get; private set; }

    private static readonly int IDLE_HASH = Animator.Hash("Idle");
    private static readonly int SHAKE_HASH = Animator.Hash("Shake");
    private static readonly int OPEN_HASH = Animator.Hash("Open");

    public bool isOldChest;
    public required Animator animatorRef;
    public required SceneObject chestVisuals;
    public required SceneObject chestCover;
    public required ParticleEmitter openVFX;
    public Vector3 smallScale = Vector3.One;
    public Vector3 initScale = Vector3.One;
    public Vector3 initVisualRotation;
    public Vector3 openAngle;
    public Vector3 closeAngle;
    public Vector3 leftRotateAngle;
    public Vector3 rightRotateAngle;

    /// <summary>One swing from left to right and back.</summary>
    public float shakeDuration;

    private Motion? shakeSequence;

    /// <summary>Its coins are credited at once, and not only if the level is completed.</summary>
    protected abstract bool isRewarded { get; }

    protected int CoinsInside => dropData.Where(static entry => entry.IsCoins).Sum(static entry => entry.dropAmount);

    /// <summary>Arms the chest, fresh or reused from its pool.</summary>
    public virtual void Init(List<DropData> dropData)
    {
        opened = false;
        this.dropData = dropData;
        Arrow.Hide();
        particle.Active = true;
        ShowClosed();
    }

    public abstract void ChestApproached();

    public abstract void ChestLeft();

    public void DropResources()
    {
        if (!LevelController.IsGameplayActive)
            return;

        foreach (var (index, entry) in dropData.Index())
        {
            if (entry.dropType == DropableItemType.Currency)
                ThrowPiles(entry, delay: index * SecondsBetweenEntries);
            else if (entry.ChestType == type && LevelController.CardKinds.Any(entry.IsPiece))
                Drop.DropCards(entry, Position);
        }

        OnChestOpenedEvent?.Invoke(this);
    }

    /// <summary>Opens the lid, and throws the contents a moment later.</summary>
    protected void Unlock(bool endsIdleEffect)
    {
        opened = true;
        Arrow.Hide();
        ShowOpen();
        pendingThrow = Tween.DelayedCall(
            ThrowDelaySeconds,
            () =>
            {
                DropResources();
                particle.Active &= !endsIdleEffect;
                VibrationSystem.PlayVibration(HapticPreset.LightImpact);
            }
        );
    }

    protected override void OnLateFrame()
    {
        if (!opened)
            Arrow.PointAt(Position);
    }

    protected override void OnDisabled()
    {
        // Back in its pool, it must not throw into the next room.
        pendingThrow.KillActive();
        shakeSequence?.Kill();
        Arrow.Hide();
    }

    private void ThrowPiles(DropData entry, float delay)
    {
        var centre = Position - Vector3.Forward;
        foreach (var pile in entry.SplitIntoPiles(itemsAmountRange.Random()))
        {
            // A touch counts only after as many seconds as the pile has coins, so the automatic pick-up comes first.
            Tween.DelayedCall(
                delay,
                () =>
                    Drop.DropItem(
                        pile,
                        centre,
                        Drop.RandomYaw(),
                        DropFallingStyle.Coin,
                        pile.dropAmount,
                        CoinAutoPickSeconds,
                        isRewarded
                    )
            );
        }

        AudioController.PlaySound(AudioController.Sounds.openChest);
    }
}
