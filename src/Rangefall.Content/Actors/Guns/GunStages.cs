using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>A gun's member of <see cref="UpgradeType"/>, which saves hold, and its own class of stage table.</summary>
public sealed record GunStages(UpgradeType Type, Type Class, Func<string, ResourcePieceType, BaseWeaponUpgrade> New)
{
    public static GunStages Of<T>(UpgradeType type)
        where T : BaseWeaponUpgrade, new() =>
        new(
            type,
            typeof(T),
            (title, piece) =>
                new T
                {
                    UpgradeType = type,
                    Title = title,
                    PieceDecomposed = piece,
                }
        );
}
