using System.Collections;
using System.Reflection;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>Counts everything that could pile up over a long run, each kind under a name that says where to look.</summary>
public static class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Objects by their root, components by their class, tweens, and the length of every list of subscribers and of
    /// every collection that a class or a component of the game keeps. What lies idle in a pool is left out.
    /// </summary>
    public static Dictionary<string, int> Take()
    {
        Dictionary<string, int> counts = [];
        var components = World.Objects.SelectMany(thing => thing.Components).ToList();
        foreach (var thing in World.Objects)
            Add($"objects in {thing.Root.Name}", 1);

        Add(
            "tweens",
            Tween
                .UpdateTweens.Concat(Tween.FixedTweens)
                .Concat(Tween.LateTweens)
                .Count(tween => tween is { IsActive: true })
        );
        foreach (
            var type in new[] { typeof(World), typeof(GameController) }.SelectMany(type => type.Assembly.GetTypes())
        )
        {
            if (!type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                AddFields(type, owner: null);
        }

        foreach (var component in components)
        {
            for (var type = component.GetType(); type is not null; type = type.BaseType)
                AddFields(type, component);
        }

        return counts;

        void Add(string name, int count) => counts[name] = counts.GetValueOrDefault(name) + count;

        void AddFields(Type type, object? owner)
        {
            foreach (
                var field in type.GetFields(Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance))
            )
            {
                if (!field.FieldType.IsValueType && LengthOf(field.GetValue(owner)) is > 0 and var length)
                    Add($"{type.Name}.{field.Name}", length);
            }
        }
    }

    private static int LengthOf(object? value) =>
        value switch
        {
            Delegate subscribers => subscribers.GetInvocationList().Length,
            Array => 0,
            ICollection items => items.Count,
            _ => value?.GetType().GetProperty(nameof(ICollection.Count))?.GetValue(value) as int? ?? 0,
        };
}
