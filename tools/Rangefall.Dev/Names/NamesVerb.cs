/*
 * Gathers the names of enemies, bosses, guns, robots, gear and talents into one table and prints
 * it with a line of counts. Describe hands the command to the program, and its action is Run. Run
 * walks each list of kinds and looks up the shown name in the shipped tables by the kind's enum
 * value, so a kind without an entry there breaks the run instead of leaving a gap.
 */
using System.CommandLine;
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Actors.Drones;
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Actors.Robots;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Dev.Verbs;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Actors.Supports;
using Quenta.Rangefall.Game.Progression.Talents;

namespace Quenta.Rangefall.Dev.Names;

/// <summary>Lists the names by which each kind of thing goes, from the lists that register them.</summary>
public sealed class NamesVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("names", "Prints each kind's names: enum, shown, Content, Game, table and map.");
        // What Run returns becomes the exit code.
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // Enemies and bosses are both looked up in this one array; only their lists of kinds,
        // table paths and letters differ.
        var enemies = EnemyCatalogue.Shipped.enemies;
        var tables = ProgressionTables.Shipped;
        var (weapons, robots) = (tables.Weapons, tables.Characters.Characters);
        // Rows keep the order of the lists, kind after kind. Where no class name is stored, as for
        // a robot's skill or a gear's drone, the template is built and its behaviour asked for its
        // type. Gear without a drone leaves the content and game cells empty, and only enemies and
        // bosses have a map letter. A talent is shown by its description, with N in place of the
        // number that the format string takes.
        NameRow[] rows =
        [
            .. EnemyKinds.All.Select(kind =>
                NameRow.Of("enemy", kind.Type, enemies, kind.Model, EnemyCatalogue.TablePath, $"{kind.Letter}")
            ),
            .. BossKinds.All.Select(kind =>
                NameRow.Of("boss", kind.Type, enemies, kind.Model, BossCatalogue.TablePath, $"{MapLegend.Boss}")
            ),
            .. GunKinds.All.Select(pair => new NameRow(
                "gun",
                $"{pair.Key}",
                weapons.GetWeapon(pair.Key).Name,
                pair.Value.Model,
                pair.Value.Behaviour.Name,
                "tables/guns.json",
                ""
            )),
            .. RobotKinds.All.Select(kind => new NameRow(
                "robot",
                $"{kind.Type}",
                Array.Find(robots, robot => robot.Type == kind.Type)!.Name,
                kind.Model,
                kind.Skill.Build().Get<BaseSkillBehavior>().GetType().Name,
                "tables/robots.json",
                ""
            )),
            .. GearKinds.All.Select(kind => new NameRow(
                "gear",
                $"{kind.Gear}",
                tables.Gears.GetGearDataByName(kind.Gear)!.TextName,
                kind.Drone is null ? "" : nameof(DroneTemplates),
                kind.Drone?.Build().Get<BaseSupportBehavior>().GetType().Name ?? "",
                "tables/gear.json",
                ""
            )),
            .. TalentKinds.All.Select(kind => new NameRow(
                "talent",
                $"{kind.Type}",
                string.Format(
                    Array.Find(tables.Talents.Talents, talent => talent.TalentType == kind.Type)!.Description,
                    "N"
                ),
                "",
                $"{nameof(TalentStat)}.{kind.Stat}",
                "tables/talents.json",
                ""
            )),
        ];
        NameRow.Print(rows);
        // Comes after the table because a verb ends on one line of key=value pairs. It counts the
        // lists of kinds, not the rows.
        Console.WriteLine(
            $"enemies={EnemyKinds.All.Length} bosses={BossKinds.All.Length} guns={GunKinds.All.Count} "
                + $"robots={RobotKinds.All.Length} gear={GearKinds.All.Length} talents={TalentKinds.All.Length}"
        );
        return 0;
    }
}
