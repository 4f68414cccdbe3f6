using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>The templates and pictures of the guns that <see cref="GunKinds"/> lists.</summary>
public static class GunTemplates
{
    /// <summary>The same object every time: the robot keeps its gun while the template stays the same.</summary>
    public static Template Gun(WeaponType type) => Of(type).Gun;

    public static Template Bullet(WeaponType type) => Of(type).Bullet;

    public static PortraitSprite Portrait(WeaponType type) => Of(type).Portrait;

    internal static GunDesign Of(WeaponType type) =>
        GunKinds.All.GetValueOrDefault(type)
        ?? throw ContentException.InCode(GunKinds.File, $"{type}", "no entry has it: add one to GunKinds.All");
}
