/*
 * Reads one row for each kind of piece or currency, checks that none is missing or repeated, and
 * describes each with its picture and a frame borrowed from the rarities.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the names and pictures of the pieces and currencies.</summary>
internal static class ResourceTable
{
    private const string Path = "tables/resources.json";

    public static ResourceDatabase Load(Func<string, string> read)
    {
        var file = new TableFile(Path, read);
        var rows = file.Read<Row[]>();
        file.CheckEachOnce(rows.Select(row => row.Type));

        return new ResourceDatabase
        {
            Resources = [.. rows.Select(row => Describe(row, file.Picture(row.Icon, row.Type)))],
        };
    }

    /// <summary>
    /// One sprite serves both as the icon and as the reward's icon. Frame names a rarity only to
    /// choose the shop frame, so changing that rarity's frame changes it here too.
    /// </summary>
    private static ResourceData Describe(Row row, Sprite icon) =>
        new()
        {
            ResourceType = row.Type,
            NameUI = row.Name,
            Icon = icon,
            RewardItemIcon = icon,
            FramItemShop = Rarities.Of(row.Frame).Frame,
        };

    private sealed record Row(ResourcePieceType Type, string Name, string Icon, Rarity Frame);
}
