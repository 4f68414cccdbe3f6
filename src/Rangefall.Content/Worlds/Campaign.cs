/*
 * Builds the campaign's level database from the content folders and vets the game settings that go
 * with it. Load passes each look and its index to LoadWorld, which finds the world's folder,
 * checks the number of files, reads them into levels and joins them with the look's scenery and
 * pedestal. Checked stands apart from that path: it tests the settings and hands the same object
 * back, so it can wrap an expression.
 */
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Content.Worlds.Looks;
using Quenta.Rangefall.Content.Worlds.Scenery;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.LevelSystem.Drops;

namespace Quenta.Rangefall.Content.Worlds;

/// <summary>The worlds in play order. The levels of each are the files of its folder in content/worlds, by name.</summary>
public static class Campaign
{
    /// <summary>The level map shows two stages of five levels for each world; the tutorial comes before the first.</summary>
    private const int LevelsOnTheMap = 10;

    /// <summary>
    /// The position counts: the look at index 0 is the one whose folder must hold the tutorial as
    /// well.
    /// </summary>
    public static WorldLook[] Looks { get; } = [Earth.Look, Moon.Look, Ferrox.Look];

    /// <summary>
    /// Every read builds the gates anew, one for each look and in the same order.
    /// </summary>
    public static Template[] Gates => Array.ConvertAll(Looks, Fixtures.ExitGate);

    public static LevelsDatabase Load() => new() { Worlds = [.. Looks.Select(LoadWorld)] };

    /// <summary>Refuses settings that lack something which a level asks for only when it is played.</summary>
    public static GameSettings Checked(GameSettings settings)
    {
        // Goes through the enum itself, so a newly added chest type is refused until it has a
        // preset.
        foreach (var kind in Enum.GetValues<LevelChestType>())
            ContentException.ThrowUnless(
                settings.ChestData.Any(chest => chest.Type == kind),
                "worlds",
                $"{kind} chest",
                "it has no preset"
            );

        foreach (var kind in (DropableItemType[])[DropableItemType.Heal, DropableItemType.ResourcePiece])
        {
            var isServed = settings.dropSettings.CustomDropItems.Any(provider => provider.DropItemType == kind);
            ContentException.ThrowUnless(isServed, "worlds", $"{kind} drop", "it has no provider");
        }

        return settings;
    }

    private static WorldData LoadWorld(WorldLook look, int worldIndex)
    {
        // The lower-case enum name gives both the level folder and the name of the preview
        // picture, so renaming a world means renaming both.
        var folder = $"worlds/{look.World.ToString().ToLowerInvariant()}";
        var files = ContentFiles.In(folder).ToArray();
        // The first world therefore needs 11 files and each later one 10.
        var tutorials = worldIndex == 0 ? 1 : 0;
        ContentException.ThrowUnless(
            files.Length == LevelsOnTheMap + tutorials,
            folder,
            "the folder",
            $"it needs {LevelsOnTheMap + tutorials} levels and has {files.Length}"
        );

        var levels = Array.ConvertAll(files, file => LevelReader.Read(file, ContentFiles.ReadText(file), look));
        // Skips the first file of the first world, so the tutorial's file must come first in the
        // folder's order.
        foreach (var (file, level) in files.Zip(levels).Skip(tutorials))
            ContentException.ThrowUnless(
                level.SpecialBehaviours is [],
                file,
                "script",
                "only the tutorial may have one"
            );

        return new WorldData
        {
            WorldType = look.World,
            PreviewSprite = Art.Named(folder),
            PedestalPrefab = Fixtures.Pedestal(look),
            Items = SceneryCatalogue.Of(look),
            Levels = levels,
        };
    }
}
