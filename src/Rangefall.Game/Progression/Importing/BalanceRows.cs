namespace Quenta.Rangefall.Game.Progression.Importing;

// The rows of the balance files. Their members are written under these names, in this order.

/// <summary>One stage of a head, armour or boots item.</summary>
public sealed record GearUpgradeData(
    int Level,
    int PieceNeeded,
    int CoinNeeded,
    float HPBonus,
    int HP,
    float PowerBonus,
    int ReceiveCoin,
    int ReceivePiece
);

/// <summary>One stage of a support drone.</summary>
public sealed record SupportGearUpgradeData(
    int Level,
    int PieceNeeded,
    int CoinNeeded,
    float DmgBonus,
    int HP,
    float PowerBonus,
    int ReceiveCoin,
    int ReceivePiece,
    int SkillBonus
);

/// <summary>One stage of a gun.</summary>
public sealed record WeaponUpgrade(
    int Level,
    int PieceNeeded,
    int CoinNeeded,
    float Bonus,
    int Damage,
    int Power,
    int ReceiveCoin,
    int ReceivePiece
);

/// <summary>The reward of one player level.</summary>
public sealed record LevelUserReward(int Level, int ExpRequired, int CoinsReward, int GemsReward);

/// <summary>One level of a talent.</summary>
public sealed record TalentUpradeData(int Level, int BonusValue);

/// <summary>The price of one roll for a talent.</summary>
public sealed record TalentUpradeRequired(int UpgradeTime, int Price, int RequireLevel);
