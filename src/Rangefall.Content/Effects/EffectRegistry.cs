/*
 * Compares the effect names that the game asks for with those that the families add, and throws on
 * a mismatch. The parameterless Check first runs the class constructors, since these fill
 * AskedEffects, and only then reads its lists. Both kinds of name then go through the same private
 * Check.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Game.Core.Effects;

namespace Quenta.Rangefall.Content.Effects;

/// <summary>Holds the effects and floating-text styles that the code asks for by name to those that <see cref="EffectFamily"/> adds.</summary>
public static class EffectRegistry
{
    private const string Folder = "Effects";

    /// <summary>Most names are asked for as the rules' classes are first used, so their class constructors are run first.</summary>
    public static void Check()
    {
        foreach (var type in typeof(AskedEffects).Assembly.GetTypes().Where(HasStaticState))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        Check(AskedEffects.Particles, AskedEffects.Texts);
    }

    public static void Check(IEnumerable<string> particles, IEnumerable<string> texts)
    {
        var families = EffectFamily.All();
        Check(
            particles,
            [.. families.SelectMany(family => family.Particles.Select(particle => particle.ParticleName))],
            "effect",
            "AddParticle"
        );
        Check(
            texts,
            [.. families.SelectMany(family => family.FloatingTexts.Select(text => text.Name))],
            "floating-text style",
            "AddFloatingText"
        );
    }

    /// <summary>
    /// Throws at the first fault, so one run reports one name, and duplicates come before missing
    /// names. The ordinal sort makes the missing name that is reported the same on each run.
    /// </summary>
    private static void Check(IEnumerable<string> asked, string[] added, string what, string adder)
    {
        foreach (var name in added.Where(name => added.Count(other => other == name) > 1).Distinct())
            throw ContentException.InCode(Folder, name, $"more than one {nameof(EffectFamily)} adds this {what}");
        foreach (var name in asked.Where(name => !added.Contains(name)).Order(StringComparer.Ordinal))
            throw ContentException.InCode(
                Folder,
                name,
                $"the game asks for this {what}, but no {nameof(EffectFamily)} has it: add it with {adder}"
            );
    }

    /// <summary>
    /// Picks types with a static readonly field of their own; constants do not count, as they need
    /// no constructor. Open generic types are left out because their constructors cannot run
    /// without type arguments.
    /// </summary>
    private static bool HasStaticState(Type type) =>
        !type.ContainsGenericParameters
        && type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Any(field => field.IsInitOnly);
}
