// SEED
using System.Collections.Concurrent;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>The ten guns: what the robot holds, what it fires and its picture in the menus.</summary>
public static class GunTemplates
{
    private static readonly ConcurrentDictionary<WeaponType, Template> Guns = new();
    private static readonly ConcurrentDictionary<WeaponType, Template> Bullets = new();
    private static readonly ConcurrentDictionary<WeaponType, PortraitSprite> Portraits = new();

    /// <summary>The same object every time: the robot keeps its gun while the template stays the same.</summary>
    public static Template Gun(WeaponType type) =>
        Guns.GetOrAdd(type, _ => new($"{type}", () => Model().Add(new BaseGunBehavior()).Owner));

    public static Template Bullet(WeaponType type) =>
        Bullets.GetOrAdd(type, _ => new($"{type} Bullet", () => new SceneObject("Bullet")));

    public static PortraitSprite Portrait(WeaponType type) =>
        Portraits.GetOrAdd(type, _ => new($"{type}", new Vector2(256), Model) { ViewAngles = new(12, 250, 0) });

    private static SceneObject Model() => new Mesh("Gun", m => m.Box(0.3f, 0.4f, 1.2f, Color.White)).ToObject();
}
