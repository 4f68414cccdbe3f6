// SEED
namespace Quenta.Rangefall.Game.Actors.Player;

/// <summary>The player's robot.</summary>
public sealed class CharacterBehaviour : Component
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
}
