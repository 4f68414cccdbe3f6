using System.Collections;
using System.Reflection;
using Quenta.Rangefall.Game.Controllers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Dev.Leaks;

/// <summary>Counts everything that could pile up over a long run, each kind under a name that says where to look.</summary>
public static class Census
{
    public const string LiveObjects = "live_objects";

    /// <summary>With those that are switched off, as in a pool.</summary>
    public const string Objects = "objects";
    public const string Tweens = "tweens";
    public const string Subscriptions = "subscriptions";

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The totals above, and the length of every list of subscribers and every collection that is kept by a class of
    /// the engine or the game, or by the live components of one.
    /// </summary>
    public static Dictionary<string, int> Take()
    {
        var live = World.Objects.Where(thing => thing.IsLive).ToList();
        TweenCase?[] tweens = [.. Tween.UpdateTweens, .. Tween.FixedTweens, .. Tween.LateTweens];
        Dictionary<string, int> counts = new()
        {
            [LiveObjects] = live.Count,
            [Objects] = World.Objects.Count(),
            [Tweens] = tweens.Count(tween => tween is { IsActive: true }),
        };

        foreach (var type in typeof(World).Assembly.GetTypes().Concat(typeof(GameController).Assembly.GetTypes()))
        {
            // The compiler's own classes only cache lambdas.
            if (!type.ContainsGenericParameters && !type.Name.StartsWith('<'))
                AddFields(type, owner: null);
        }

        foreach (var component in live.SelectMany(thing => thing.Components))
        {
            for (var type = component.GetType(); type is not null; type = type.BaseType)
                AddFields(type, component);
        }

        return counts;

        void Add(string name, int count) => counts[name] = counts.GetValueOrDefault(name) + count;

        void AddFields(Type type, object? owner)
        {
            var fields = type.GetFields(Declared | (owner is null ? BindingFlags.Static : BindingFlags.Instance));
            foreach (var field in fields.Where(field => !field.FieldType.IsValueType))
            {
                var value = field.GetValue(owner);
                Add($"{type.Name}.{NameOf(field)}", LengthOf(value));
                if (value is Delegate)
                    Add(Subscriptions, LengthOf(value));
            }
        }
    }

    // The field behind a property has the property's name in angle brackets.
    private static string NameOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    private static int LengthOf(object? value) =>
        value switch
        {
            Delegate subscribers => subscribers.GetInvocationList().Length,

            // An array is a table, or a buffer that is as long as its busiest moment.
            Array => 0,
            _ => value?.GetType().GetProperty(nameof(ICollection.Count))?.GetValue(value) as int? ?? 0,
        };
}
