/*
 * Tests the progression tables through ProgressionTables.Load. One test loads them as they stand
 * and compares the guns' strength and prices; the other spoils one file at a time as it is read,
 * leaving the disk alone, and expects a ContentException that names the file and the place.
 */
using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Game.Progression.Upgrades;

namespace Quenta.Rangefall.Tests.Content.Progression;

public sealed class ProgressionTableTests
{
    [Fact]
    public void Rarer_guns_are_stronger_and_every_stage_is_worth_its_price()
    {
        var tables = ProgressionTables.Load();
        // Guns and upgrade tables are paired by position, so both lists must keep the same order.
        // The first row of each table is left out: Stages[0] is upgrades[1].
        var guns = tables.Weapons.BaseWeapons.Zip(
            tables.Upgrades.Upgrades.Cast<BaseWeaponUpgrade>(),
            (gun, table) => (gun.Rarity, Stages: table.upgrades[1..])
        );

        foreach (var (rarity, stages) in guns)
        {
            // Zipping the stages with themselves moved on by one pairs each with the next: three
            // stages give first with second and second with third. Both damage and power must
            // strictly rise.
            Assert.All(
                stages.Zip(stages[1..]),
                pair => Assert.True(pair.Second.Damage > pair.First.Damage && pair.Second.Power > pair.First.Power)
            );
            // Only the first stages are compared, and only with guns of strictly lower rarity, so
            // guns of equal rarity may have any order of power.
            Assert.All(
                guns.Where(other => other.Rarity < rarity),
                other => Assert.True(other.Stages[0].Power < stages[0].Power)
            );

            // Otherwise upgrading and then dismantling would print coins.
            Assert.True(
                stages[^1].CoinRecievedAmount - stages[0].CoinRecievedAmount < stages.Sum(stage => stage.Price)
            );
        }
    }

    /// <summary>
    /// Each row gives a file, a pattern, its replacement and the start of the expected complaint.
    /// The replacement is made at every match, so the fire rate row sets all the rates it matches
    /// to 0 and the complaint names the gun reported first. Some rows only put text before a
    /// number: in shop.json a RailgunSniper rate of 5 would become 15, which upsets the sum. In the
    /// RapidFire row, 100 is inserted as a second bonus after the 0.
    /// </summary>
    [Theory]
    [InlineData("guns.json", "\"PlasmaLaser\"", "\"IonCannon\"", "PlasmaLaser: it is missing: add it")]
    [InlineData("guns.json", "\"PlasmaLaser\": \"[^\"]*\",", "", "descriptions, PlasmaLaser: it is missing: add it")]
    [InlineData("guns.json", "\"fireRate\": [\\d.]+", "\"fireRate\": 0", "VoltrixBlaster: its fire rate")]
    [InlineData("gun-stages.json", "\"level\": 3", "\"level\": 4", "VoltrixBlaster, row 4: it must be numbered 3")]
    [InlineData("gun-stages.json", "\"damage\": \\d+", "\"damage\": 0", "VoltrixBlaster, level 1: its damage")]
    [InlineData("gear.json", "gear/jet-striders", "gear/sandals", "JetStriders: its picture")]
    [InlineData("gear-stages.json", "\"refund\": \\d+", "\"refund\": 0", "PlasmaHelm, level 1: dismantling")]
    [InlineData("robots.json", "\\[1, ", "[1, 1", "Character_Halvor: its looks")]
    [InlineData("talent-levels.json", "\"RapidFire\": \\[0", "\"RapidFire\": [0, 100", "RapidFire: its bonuses")]
    [InlineData("talent-levels.json", "\"Overdrive\".*", "", "Overdrive: its section is missing")]
    [InlineData("resources.json", "\"Gem\"", "\"Coin\"", "Coin: it is listed more than once")]
    [InlineData(
        "talents.json",
        "\\{ \"type\": \"Overdrive\".*\n",
        "",
        "Overdrive: its row is missing: add it after VitalCore"
    )]
    [InlineData("talents.json", "VitalCore", "Overdrive", "VitalCore: its row is missing: add it first")]
    [InlineData("talent-prices.json", ",\\s*\\{ \"rollsMade\": 2[\\s\\S]*\\}", "", "the prices: the first")]
    [InlineData("shop.json", "\"RailgunSniper\": ", "\"RailgunSniper\": 1", "Weapon: its rates add up to")]
    [InlineData("shop.json", "\"JetStriders\": 14,", "", "Gear, JetStriders: the crate never gives it: add its rate")]
    [InlineData("shop.json", "\"EquipmentUpgradePiece\"", "\"Coin\"", "Coin: it is no piece")]
    [InlineData("shop.json", "\"from\": 2,", "\"from\": 0,", "CharacterUpgradePiece: it needs amounts")]
    public void A_broken_table_is_refused_with_the_place(string file, string pattern, string fault, string complaint)
    {
        // Only the named file is altered; the others are read as they are. A pattern that no
        // longer matches leaves its table whole, so nothing is thrown for it and the row fails
        // instead of passing unnoticed.
        var error = Assert.Throws<ContentException>(() =>
            ProgressionTables.Load(path =>
                path == $"tables/{file}"
                    ? Regex.Replace(ContentFiles.ReadText(path), pattern, fault)
                    : ContentFiles.ReadText(path)
            )
        );

        // Only the start is compared, so a row may stop partway through the sentence, as
        // "JetStriders: its picture" does.
        Assert.StartsWith($"content/tables/{file}, {complaint}", error.Message);
    }
}
