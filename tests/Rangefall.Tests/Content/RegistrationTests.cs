using System.Text.RegularExpressions;
using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Loading;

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
            foreach (Match call in Regex.Matches(code, @"PlayParticle\(\s*""([^""]+)"""))
                particles.Add(call.Groups[1].Value);
            foreach (Match call in Regex.Matches(code, @"SpawnFloatingText\(\s*""([^""]+)"""))
                texts.Add(call.Groups[1].Value);
        }

        EnemyRegistry.Check();
        GunRegistry.Check();
        EffectRegistry.Check();
        EffectRegistry.Check([.. AskedEffects.Particles, .. particles], [.. AskedEffects.Texts, .. texts]);
        Assert.Contains("Hit", texts);
        Assert.Contains("Gun Upgrade", AskedEffects.Particles);
    }

    [Fact]
    public void An_effect_that_nothing_adds_is_named_with_where_to_add_it()
    {
        var fault = Assert.Throws<ContentException>(() => EffectRegistry.Check([], ["No Such Style"])).Message;
        Assert.Equal(
            "src/Rangefall.Content/Effects, No Such Style: the game asks for this floating-text style, but no "
                + "EffectFamily has it: add it with AddFloatingText",
            fault
        );
    }
}
