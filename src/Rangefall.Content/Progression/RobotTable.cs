/*
 * Builds the robots' database from the roster and the file of upgrade steps. Load first holds the
 * roster to the order of RobotKinds.All, because later checks address robots by index, then
 * collects each robot's steps in that same order. Steps are checked before looks, since a look's
 * starting level is measured against the number of steps. Describe then joins a robot's row, its
 * looks and its steps into one Character.
 */
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Characters;
using Quenta.Rangefall.Game.Progression.Resources;

namespace Quenta.Rangefall.Content.Progression;

/// <summary>Reads the roster of robots and their upgrade steps.</summary>
public static class RobotTable
{
    public const string StepsPath = "tables/robot-steps.json";
    private const string Path = "tables/robots.json";

    internal static CharactersDatabase Load(Func<string, string> read)
    {
        var (file, stepsFile) = (new TableFile(Path, read), new TableFile(StepsPath, read));
        var robots = file.Read<RobotRow[]>();
        var sections = stepsFile.Read<Dictionary<CharacterType, StepRow[]>>();

        // The tutorials and the levels' rewards name both, and no other robot has a skill or a piece to unlock it.
        file.Check(
            robots.Select(robot => robot.Type).SequenceEqual(RobotKinds.All.Select(kind => kind.Type)),
            "the roster",
            $"it must be {string.Join(", then ", RobotKinds.All.Select(kind => kind.Type))}, as RobotKinds.All has them"
        );
        // The roster's order is settled above, so the indexes stand for known robots. Equal levels
        // pass; only a second robot that unlocks earlier than the first fails.
        file.Check(robots[0].RequiredLevel <= robots[1].RequiredLevel, "the roster", "its levels must not fall");

        // Keeps the order of robots, so that steps[0] belongs to robots[0] and Zip pairs each
        // robot with its own rows.
        var steps = robots.Select(robot => stepsFile.SectionOf(sections, robot.Type)).ToArray();
        foreach (var (robot, rows) in robots.Zip(steps))
        {
            Check(stepsFile, robot.Type, rows);
            Check(file, robot, rows.Length);
        }

        // The tutorial upgrades Halvor once any robot can be upgraded.
        var first = steps[0][1];
        // The row at index 1 is level 2, and it exists because the numbering check demands two
        // rows. Coins and pieces are compared separately: if it costs 100 coins and 5 pieces, a
        // step of the other robot at 200 coins and 4 pieces fails. The other robot's level 1 is
        // left out.
        stepsFile.Check(
            steps[1].Skip(1).All(step => step.Price >= first.Price && step.Pieces >= first.Pieces),
            $"{robots[0].Type}, level 2",
            "it must cost no more than any step of the other robot"
        );

        return new CharactersDatabase { Characters = [.. robots.Zip(steps, Describe)] };
    }

    private static void Check(TableFile file, RobotRow robot, int stepCount)
    {
        var looks = robot.LooksFrom;
        file.Check(robot.UnlockPieces > 0, robot.Type, "unlocking it must take pieces");
        // Comes before the next check, which reads the first and last entries and would throw an
        // index error on an empty list.
        file.Check(looks.Length == RobotTemplates.LookCount, robot.Type, $"it has {RobotTemplates.LookCount} looks");
        // Each entry is the level at which a look starts, and Zip with the list shifted by one
        // compares neighbours. With ten steps, 1, 4, 8 would pass, while 1, 4, 4 repeats a level
        // and 1, 4, 11 goes past the last step.
        file.Check(
            looks[0] == 1 && looks[^1] <= stepCount && looks.Zip(looks[1..]).All(pair => pair.First < pair.Second),
            robot.Type,
            $"its looks must start at rising levels from 1 to {stepCount}"
        );
    }

    private static void Check(TableFile file, CharacterType robot, StepRow[] rows)
    {
        // Robots count from level 1, not from 0 as guns and gear do, so a step's index is its
        // level less one.
        file.CheckNumbering(robot, rows.Select(row => row.Level), first: 1);
        foreach (var row in rows)
        {
            var place = $"{robot}, level {row.Level}";
            file.Check(row.Health > 0, place, "its health must be above 0");
            file.Check(row is { Price: >= 0, Pieces: >= 0, Power: >= 0 }, place, "a figure is below 0");
        }
    }

    private static Character Describe(RobotRow robot, StepRow[] steps)
    {
        var looks = Enumerable.Range(0, RobotTemplates.LookCount).Select(look => NewLook(robot.Type, look)).ToArray();
        return new Character
        {
            Type = robot.Type,
            Name = robot.Name,
            RequiredLevel = robot.RequiredLevel,
            UnlockResourceType = robot.UnlockPiece,
            UnlockResourceAmount = robot.UnlockPieces,
            UpgradeResourceType = ResourcePieceType.CharacterUpgradePiece,
            LockedSprite = looks[0].LockedSprite,
            IconStatus = RobotTemplates.Face(robot.Type),
            Stages = looks,
            Upgrades = [.. steps.Select(row => NewStep(robot, row))],
        };
    }

    private static CharacterStageData NewLook(CharacterType robot, int look)
    {
        var portrait = RobotTemplates.Portrait(robot, look);
        return new CharacterStageData
        {
            PreviewSprite = portrait,
            LockedSprite = SilhouetteOf(portrait),
            Prefab = RobotTemplates.Look(robot, look),
            HealthBarOffset = RobotTemplates.HealthBarOffset,
        };
    }

    /// <summary>
    /// Copies the portrait's size, angles, zoom and focus so that the locked picture lines up with
    /// the open one; only the function that supplies the model differs.
    /// </summary>
    private static PortraitSprite SilhouetteOf(PortraitSprite portrait)
    {
        return new PortraitSprite($"{portrait.Name} Locked", portrait.Size, DarkModel)
        {
            ViewAngles = portrait.ViewAngles,
            Zoom = portrait.Zoom,
            Focus = portrait.Focus,
        };

        // Repaints the model in place, so portrait.Model must give an object of its own at each
        // call, or the open portrait would darken too.
        SceneObject DarkModel()
        {
            var model = portrait.Model();
            foreach (var drawable in model.FindAllBelow<Drawable>())
                (drawable.Tint, drawable.Glow) = (Palette.Panel, 0);

            return model;
        }
    }

    private static CharacterUpgrade NewStep(RobotRow robot, StepRow row)
    {
        // IndexOf gives -1 when no look starts at this level. With looks from 1, 4 and 8, level 4
        // gives look 1 and changes the stage, while level 5 gives -1 and does not.
        var look = Array.IndexOf(robot.LooksFrom, row.Level);
        var isBaseOfPower = robot.Type == CharacterType.Character_Halvor && row.Level == 1;
        var step = new CharacterUpgrade
        {
            Stats = new CharacterStats { KeyUpgradeNumber = isBaseOfPower ? 0 : -1 },
            ChangeStage = look >= 0,
            StageIndex = look,
        };
        // Pieces come before the price here, the other way round from StepRow; both are int, so
        // the compiler would not notice a swap.
        step.SetUpgradeData(row.Level, row.Pieces, row.Price, row.Power, row.Health);
        return step;
    }

    /// <summary>One line of the steps' file.</summary>
    public sealed record StepRow(int Level, int Price, int Pieces, int Health, float Power)
    {
        public static StepRow Of(CharacterUpgrade step) =>
            new(step.Level, step.Price, step.PieceNeeded, step.Stats.Health, step.Stats.BonusPower);
    }

    private sealed record RobotRow(
        CharacterType Type,
        string Name,
        int RequiredLevel,
        ResourcePieceType UnlockPiece,
        int UnlockPieces,
        int[] LooksFrom
    );
}
