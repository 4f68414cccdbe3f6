/*
 * Connects the sounds to the game: it assigns a clip to each named slot of AudioSettings and lists
 * the clips for whoever has to prepare them. Settings is assembled once, when the class is
 * initialised, and kept, so all readers share the same clips. Clips is worked out anew from
 * Settings on every read: the home music comes first, then the effects, then the rest of the
 * music. Union drops repeats and keeps the first place of each clip, so the home music isn't
 * listed again at the end.
 */
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Game.Core.Audio;

namespace Quenta.Rangefall.Content.Sounds;

/// <summary>Fills every slot of the audio settings with its clip.</summary>
public static class SoundBank
{
    /// <summary>
    /// Holds on to one result because the clip properties it draws on, such as HomeTheme.Clip, are
    /// computed afresh on each read.
    /// </summary>
    public static AudioSettings Settings { get; } = Assemble();

    /// <summary>Every clip once, in the order in which a player will need them.</summary>
    public static IEnumerable<SoundClip> Clips =>
        [.. Settings.Sounds.Clips.Prepend(Settings.Music.homeScreen).Union(Settings.Music.Clips)];

    /// <summary>
    /// Several slot names are easily confused, so check the clip and not just the name. For
    /// example, shotShotgun takes the enemy's gun and shotgunShot the player's; chestOpen is the
    /// bare lid and openChest the one with treasure; explode is the grenade and explosion the
    /// larger category's own clip.
    /// </summary>
    private static AudioSettings Assemble()
    {
        // Each theme fills more than one slot. Reading its Clip once into a local puts the same
        // instance in all of them, where reading it again would construct another.
        var (home, earth) = (HomeTheme.Clip, EarthTheme.Clip);
        return new AudioSettings
        {
            Music = new()
            {
                menuMusic = home,
                gameMusic = earth,
                homeScreen = home,
                gameplayChap1 = earth,
                gameplayChap2 = MoonTheme.Clip,
            },
            Sounds = new()
            {
                characterHit = CombatSounds.PlayerHits,
                shotMinigun = GunSounds.Minigun,
                shotShotgun = GunSounds.EnemyShotgun,
                shotLavagun = GunSounds.LavaGun,
                shotTesla = GunSounds.Tesla,
                enemyScreems = CombatSounds.EnemyCries,
                enemyMeleeHit = CombatSounds.MeleeHit,
                enemyShot = GunSounds.EnemyGun,
                enemySniperShoot = GunSounds.EnemySniper,
                jumpLanding = BossSounds.Landing,
                bossScream = BossSounds.Roar,
                punch1 = BossSounds.Kick,
                shoot2 = BossSounds.Mortar,
                explode = CombatSounds.Grenade,
                door = LevelSounds.Door,
                complete = InterfaceSounds.Complete,
                chestOpen = LevelSounds.ChestLid,
                coinAppear = LevelSounds.CoinsSpilling,
                coinPickUp = LevelSounds.CoinCounted,
                cardPickUp = LevelSounds.Card,
                buttonSound = InterfaceSounds.Button,
                upgrade = InterfaceSounds.Upgrade,
                uiButtonClick1 = InterfaceSounds.Confirm,
                uiButtonClick2 = InterfaceSounds.Close,
                select = InterfaceSounds.Select,
                switchTab = InterfaceSounds.Tab,
                upgradeWeapon = InterfaceSounds.Forge,
                equipSound = InterfaceSounds.Equip,
                sniperShot = GunSounds.Sniper,
                smgShot = GunSounds.Smg,
                pistolShot = GunSounds.Pistol,
                shotgunShot = GunSounds.Shotgun,
                rifleRareShoot = GunSounds.RareRifle,
                rifleEpicShoot = GunSounds.EpicRifle,
                bossSniperShot = BossSounds.Railgun,
                bossSniperAiming = BossSounds.Aiming,
                bossTraperShot = BossSounds.MineLauncher,
                collectCoin = LevelSounds.Coin,
                collectGem = LevelSounds.Gem,
                collectItem = LevelSounds.Item,
                collectHeal = LevelSounds.Heal,
                winSound = InterfaceSounds.Win,
                loseSound = InterfaceSounds.Lose,
                landMine = CombatSounds.MineArming,
                teleport = LevelSounds.Teleport,
                openExitPoint = LevelSounds.ExitOpening,
                openChest = LevelSounds.ChestTreasure,
                enemyDieScreems = CombatSounds.EnemyCollapses,
                explosion = CombatSounds.Explosion,
                warning = CombatSounds.Warning,
                enemyBodyHit = CombatSounds.EnemyHits,
                obstacleImpactHit = CombatSounds.WallHits,
            },
        };
    }
}
