/*
 * Gives each sound effect a named slot that must be set when the object is made. Clips collects
 * them by reflection over the public fields, so a new slot is included without being listed
 * anywhere else. Only SoundClip and SoundClip[] fit: a public field of another type would make the
 * cast fail while Clips is being read.
 */
using Quenta.Rangefall.Engine.Audio;

namespace Quenta.Rangefall.Game.Core.Audio;

/// <summary>The game's sound effects. An array holds variants, of which the caller picks one.</summary>
public sealed class Sounds
{
    /// <summary>
    /// An array is spread out in Clips, so three variants count as three entries and an empty array
    /// adds none.
    /// </summary>
    public required SoundClip[] characterHit;
    /// <summary>
    /// A single slot adds one entry to Clips, and it does so even when it holds null.
    /// </summary>
    public required SoundClip shotMinigun;
    public required SoundClip shotShotgun;
    public required SoundClip shotLavagun;
    public required SoundClip shotTesla;
    public required SoundClip[] enemyScreems;
    public required SoundClip enemyMeleeHit;
    public required SoundClip enemyShot;
    public required SoundClip enemySniperShoot;
    public required SoundClip jumpLanding;
    public required SoundClip bossScream;
    public required SoundClip punch1;
    public required SoundClip shoot2;
    public required SoundClip explode;
    public required SoundClip door;
    public required SoundClip complete;
    public required SoundClip chestOpen;
    public required SoundClip coinAppear;
    public required SoundClip coinPickUp;
    public required SoundClip cardPickUp;
    public required SoundClip buttonSound;
    public required SoundClip upgrade;
    public required SoundClip uiButtonClick1;
    public required SoundClip uiButtonClick2;
    public required SoundClip select;
    public required SoundClip switchTab;
    public required SoundClip upgradeWeapon;
    public required SoundClip equipSound;
    public required SoundClip sniperShot;
    public required SoundClip smgShot;
    public required SoundClip pistolShot;
    public required SoundClip shotgunShot;
    public required SoundClip rifleRareShoot;
    public required SoundClip rifleEpicShoot;
    public required SoundClip bossSniperShot;
    public required SoundClip bossSniperAiming;
    public required SoundClip bossTraperShot;
    public required SoundClip collectCoin;
    public required SoundClip collectGem;
    public required SoundClip collectItem;
    public required SoundClip collectHeal;
    public required SoundClip winSound;
    public required SoundClip loseSound;
    public required SoundClip landMine;
    public required SoundClip teleport;
    public required SoundClip openExitPoint;
    public required SoundClip openChest;
    public required SoundClip[] enemyDieScreems;
    /// <summary>
    /// This slot is separate from explode. Clips does not remove duplicates, so one clip placed in
    /// both would be listed twice.
    /// </summary>
    public required SoundClip explosion;
    public required SoundClip warning;
    public required SoundClip[] enemyBodyHit;
    /// <summary>
    /// Slots have to stay public fields, because GetFields passes over properties and private
    /// fields and Clips would miss them.
    /// </summary>
    public required SoundClip[] obstacleImpactHit;

    /// <summary>The clips of all the slots.</summary>
    public IEnumerable<SoundClip> Clips =>
        typeof(Sounds)
            .GetFields()
            .Select(slot => slot.GetValue(this))
            .SelectMany(held => held as SoundClip[] ?? [(SoundClip)held!]);
}
