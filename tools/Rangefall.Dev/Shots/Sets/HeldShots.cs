/*
 * Puts one of each base weapon into the stock and photographs each in the robot's hands at home,
 * then starts an arena and photographs each again as it fires. The list made at home serves both
 * halves, so they show the same guns in the same order.
 */
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Actors.Bullets;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Core.Settings;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Dev.Headless.Staging;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Each gun in the robot's hands at home, and firing in play.</summary>
public sealed class HeldShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        game.BootAtHome();
        game.Wait(2);
        // ToList makes GiveGun run once per gun; left lazy, the query would give the guns again at
        // each pass over it.
        var guns = WeaponsController.Database.BaseWeapons.Select(gun => game.Stock.GiveGun(gun.Type)).ToList();
        foreach (var gun in guns)
        {
            game.Stock.Equip(gun);
            game.Wait(1.5f);
            photographer.Take($"held-{gun.WeaponType}".ToLowerInvariant());
        }

        game.Robot.SetGun(guns[^1], playBounceAnimation: true, playAnimation: false, playParticle: true);
        game.Wait(0.25f);
        photographer.Take("held-upgraded");

        PrefsSettings.SetBool(PrefsSettings.Key.EnemyKinematic, true);
        CharacterBehaviour.NoDamage = true;
        game.Levels.StartArena(Enemy(EnemyType.Robot_Enemy_Pistol, 5.5f, 6.3f));
        game.Bot.WalkTo(new Vector3(0, 0, 2.6f), within: 0.5f);
        game.Wait(1);
        foreach (var gun in guns)
        {
            game.Stock.Equip(gun);
            game.Wait(0.5f);
            // Bullets of the gun before must be gone first, or the next wait would end at once on
            // one of them.
            game.WaitUntil(() => !IsAnyBulletFlying());
            game.WaitUntil(IsAnyBulletFlying);
            game.Step(gun.WeaponType is WeaponType.IonCannon or WeaponType.NeutronBlaster ? 9 : 6);
            photographer.Take($"firing-{gun.WeaponType}".ToLowerInvariant());
        }
    }

    private static bool IsAnyBulletFlying() => World.FindAll<PlayerBulletBehavior>().Exists(bullet => bullet.IsLive);
}
