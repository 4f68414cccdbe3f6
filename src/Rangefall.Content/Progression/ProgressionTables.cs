using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.LevelRewards;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Upgrades;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>All that the player can own and upgrade, read from content/tables and checked.</summary>
public sealed record ProgressionTables(
    WeaponDatabase Weapons,
    UpgradesDatabase Upgrades,
    ResourceDatabase Resources,
    GearDatabase Gears,
    CharactersDatabase Characters,
    TalentDatabase Talents,
    LevelUserDatabase LevelRewards,
    ShopTable Shop
)
{
    /// <summary>The tables that the game plays by.</summary>
    public static ProgressionTables Shipped => field ??= Load();

    /// <param name="read">Gives the text of a content file by its path; the shipped files by default.</param>
    public static ProgressionTables Load(Func<string, string>? read = null)
    {
        read ??= ContentFiles.ReadText;
        var (weapons, upgrades) = GunTable.Load(read);
        return new(
            weapons,
            upgrades,
            ResourceTable.Load(read),
            GearTable.Load(read),
            RobotTable.Load(read),
            TalentTable.Load(read),
            LevelRewardTable.Load(read),
            ShopTable.Load(read, weapons)
        );
    }

    /// <summary>Puts their controllers on the object that holds the game scene's scripts.</summary>
    public void AddControllersTo(SceneObject holder, Template weaponCard)
    {
        holder.Add(new UpgradesController { upgradesDatabase = Upgrades });
        holder.Add(new ResourceController { ResourceDatabase = Resources });
        holder.Add(new WeaponsController { database = Weapons, cardPrefab = weaponCard });
        holder.Add(new GearController { gearDatabase = Gears });
        holder.Add(new CharactersController { database = Characters });
        holder.Add(new TalentController { talentDatabase = Talents });
        holder.Add(new ShopController { ShopItemData = Shop.Crates });
    }
}
