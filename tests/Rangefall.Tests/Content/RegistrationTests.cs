/*
 * Checks that the lists of enemies, bosses, guns, gear, talents and effects are complete and free
 * of clashes, and that a fault in them is reported in words that lead to the right place. The
 * first test runs the registries' own checks on the real lists, adding effect names found by
 * searching the game's source text. The other two hand the checks faulty lists, built as copies so
 * that the real ones stay as they are, and compare the message of the ContentException.
 */
using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Actors.Bosses;
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Worlds.Levels;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Progression.Gears;
using Quenta.Rangefall.Game.Progression.Weapons;

namespace Quenta.Rangefall.Tests.Content;

public class RegistrationTests
{
    [Fact]
    public void Every_kind_has_one_entry_and_every_effect_that_the_game_asks_for_is_there()
    {
        // Those asked for by a literal name where they are shown, which the load cannot see in advance.
        var game = Path.Combine(Repository.Root, "src/Rangefall.Game");
        List<string> particles = [],
            texts = [];
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            var code = File.ReadAllText(file);
            // Finds calls whose first argument is a plain quoted name, even on the next line, and
            // keeps what is between the quotes. A name passed through a constant or variable is
            // not seen, so this test knows of it only if AskedEffects has it.
            foreach (Match call in Regex.Matches(code, @"PlayParticle\(\s*""([^""]+)"""))
                particles.Add(call.Groups[1].Value);
            foreach (Match call in Regex.Matches(code, @"SpawnFloatingText\(\s*""([^""]+)"""))
                texts.Add(call.Groups[1].Value);
        }

        // These checks report a fault by throwing, so returning at all is the pass and no
        // assertion is needed.
        EnemyRegistry.Check();
        GunRegistry.Check();
        EffectRegistry.Check();
        EffectRegistry.Check([.. AskedEffects.Particles, .. particles], [.. AskedEffects.Texts, .. texts]);
        // Guards the search itself: if the pattern stopped matching the calls, the list would be
        // empty and the check above would have less to find wrong. The next line does the same for
        // AskedEffects.
        Assert.Contains("Hit", texts);
        Assert.Contains("Gun Upgrade", AskedEffects.Particles);
    }

    [Fact]
    public void A_kind_left_out_or_listed_twice_is_named_with_the_list_that_it_belongs_in()
    {
        var enemies = EnemyKinds.All;
        var bosses = BossKinds.All;
        var guns = GunKinds.All;
        // A copy of the first enemy, Robot_Enemy_Pistol, that claims to be Cowboy but keeps the
        // letter 'p'. Added to the full list it makes a second Cowboy; put in place of the real
        // Cowboy it leaves each type once, and only the shared letter is at fault.
        var pistol = enemies[0] with { Type = EnemyType.Cowboy };
        // Stored under PhotonBlaster as well, this entry leaves no gun missing but gives two guns
        // the same stage table, C_IonCannon.
        var twin = guns[WeaponType.IonCannon];
        (Action Check, string Fault)[] cases =
        [
            (
                () => EnemyRegistry.Check([.. enemies.Where(kind => kind.Type != EnemyType.Cowboy)], bosses),
                "src/Rangefall.Content/Actors/Enemies/EnemyKinds.cs, Cowboy: no entry has it: add one to EnemyKinds.All"
            ),
            (
                () => EnemyRegistry.Check([.. enemies, pistol], bosses),
                "Cowboy: it has more than one entry in EnemyKinds.All and BossKinds.All"
            ),
            (
                () => EnemyRegistry.Check([.. enemies.Where(kind => kind.Type != EnemyType.Cowboy), pistol], bosses),
                "Cowboy: 'p' draws Robot_Enemy_Pistol already"
            ),
            (
                () =>
                    EnemyRegistry.Check([.. enemies[1..], enemies[0] with { Letter = MapLegend.SquareCover }], bosses),
                "EnemyKinds.cs, Robot_Enemy_Pistol: its letter 'x' is taken by the map for square cover "
                    + "(src/Rangefall.Content/Worlds/Levels/MapLegend.cs)"
            ),
            (
                () => EnemyRegistry.Check([.. enemies[1..], enemies[0] with { Letter = 'e' }], bosses),
                "Robot_Enemy_Pistol: the capital of its letter, 'E', which draws its elite, is taken by the map for "
                    + "the exit"
            ),
            (
                () => GunRegistry.Check(guns.Where(gun => gun.Key != WeaponType.IonCannon).ToDictionary()),
                "src/Rangefall.Content/Actors/Guns/GunKinds.cs, IonCannon: no entry has it: add one to GunKinds.All"
            ),
            (
                () => GunRegistry.Check(new(guns) { [WeaponType.PhotonBlaster] = twin }),
                "its stage table C_IonCannon is IonCannon's already"
            ),
            (
                () =>
                    KindList.CheckEachOnce(
                        [.. GearKinds.All.Where(kind => kind.Gear != GearName.JetStriders)],
                        kind => kind.Gear,
                        GearKinds.File,
                        nameof(GearKinds)
                    ),
                "src/Rangefall.Content/Progression/GearKinds.cs, JetStriders: no entry has it: add one to GearKinds.All"
            ),
            (
                () =>
                    KindList.CheckEachOnce(
                        [.. TalentKinds.All.Reverse()],
                        kind => kind.Type,
                        TalentKinds.File,
                        nameof(TalentKinds),
                        inOrder: true
                    ),
                "RapidFire: saves store these by position, so entry 1 of TalentKinds.All must be VitalCore"
            ),
        ];
        // The faulty lists are built only here, as each check runs. Contains is used because many
        // of the expected texts are just a part of the message. In the last case the reversed
        // talents are all present once each, so only inOrder can refuse them: RapidFire stands
        // where VitalCore must be.
        foreach (var (check, fault) in cases)
            Assert.Contains(fault, Assert.Throws<ContentException>(check).Message);
    }

    [Fact]
    public void An_effect_that_nothing_adds_is_named_with_where_to_add_it()
    {
        // No particles are asked for, so the unknown floating-text style is the only thing that
        // can be refused. The whole message is compared, and a change to its wording must be made
        // here too.
        var fault = Assert.Throws<ContentException>(() => EffectRegistry.Check([], ["No Such Style"])).Message;
        Assert.Equal(
            "src/Rangefall.Content/Effects, No Such Style: the game asks for this floating-text style, but no "
                + "EffectFamily has it: add it with AddFloatingText",
            fault
        );
    }
}
