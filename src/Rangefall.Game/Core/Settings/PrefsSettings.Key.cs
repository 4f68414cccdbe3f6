namespace Quenta.Rangefall.Game.Core.Settings;

public sealed partial class PrefsSettings
{
    /// <summary>A setting is stored under its member's name, so renaming one forgets the player's value.</summary>
    public enum Key
    {
        Vibration = 0,
        Volume = 1,
        SoundVolume = 2,
        CheatFPS = 3,
        CheatTutorial = 4,
        MaxDame = 5,
        MinDame = 6,
        Immortal = 7,
        MinHP = 8,
        MaxHP = 9,
        EnemyMinDame = 10,
        EnemyKinematic = 12,
        FreeWeaponFirstLevel = 13,
        IsLogOn = 14,
        SpawnAllWeapons = 15,
        SpawnAllGears = 16,
        CheatLog = 17,
        AdsRemoved = 18,
        IndexOpenRewardTrue = 19,
        CountMatchShowAds = 20,
        WeaponCrateOpenedTime = 21,

        // These three are reached by adding a crate's type to the first.
        FreeOpenWeaponCrate = 22,
        FreeOpenGearCrate = 23,
        FreeOpenResourceCrate = 24,

        ResetTime = 26,
        HighestLevel = 27,
        PurchaseNewSuppoter = 28,
        ResetNewSupport = 29,
    }

    public enum FieldType
    {
        Bool,
        Float,
        Int,
        Long,
        String,
        DateTime,
        Double,
    }
}
