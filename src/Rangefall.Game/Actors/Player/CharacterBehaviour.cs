// SEED
namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>The player's robot.</summary>
public sealed class CharacterBehaviour : Component, INavMeshAgent
{
    public SwipeObject? swipeObject;

    /// <summary>None until the robot has been spawned.</summary>
    public static CharacterBehaviour? Current { get; set; }
    public static bool IsDead { get; set; }
    public BaseCharacterGraphics? Graphics { get; set; }

    public static void SetSupport(GearData gear) { }

    public void SetStats(CharacterStats stats) { }

    public void SetGraphics(Template newGraphicsPrefab, bool playParticle, bool playAnimation) { }

    public void SetGun(WeaponSaveData save, bool playBounceAnimation, bool playAnimation, bool playParticle) { }

    public void Reload(bool resetHealth, bool reloadGraphics) { }

    public static event SimpleCallback? OnDied;
    public bool IsCounting { get; set; }
    public float PlayTime { get; set; }
    public bool FullHealth => true;

    public void Initialise() => Current = this;

    public void Die() => OnDied?.Invoke();

    public void SetPosition(Vector3 position) => Position = position;

    public void OnItemPicked(IDropableItem item) { }

    public void Activate(bool check) { }

    public void ActivateAgent() { }

    public void ActivateMovement() { }

    public void UpdateDetector() { }

    public void ChangeInGameHolder() { }

    public void ResetDetector() { }

    public void ResetCounting() { }

    public void Disable() { }

    public void DisableAgent() { }

    public void OnLevelLoaded() { }

    public void OnNavMeshUpdated() { }

    public void MoveForwardAndDisable(float duration) { }

    /// <summary>Kills a walk-out that is still running and does its Disable.</summary>
    public void FinishWalkingOut() { }
}
