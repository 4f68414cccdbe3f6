using System.Collections.Concurrent;
using System.Reflection;

namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>The entry points of a <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    Started = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    FocusChanged = 1 << 8,
    PauseChanged = 1 << 9,
    Quitting = 1 << 10,
}

internal static class Hooks
{
    private static readonly Hook[] Scheduled = [Hook.Started, Hook.FixedStep, Hook.Frame, Hook.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hook> Known = new();

    /// <summary>Most components only hold data; knowing which ones tick keeps thousands of empty calls out of a frame.</summary>
    public static Hook OverriddenBy(Type componentType) => Known.GetOrAdd(componentType, Inspect);

    private static Hook Inspect(Type type) =>
        Scheduled.Where(hook => Overrides(type, hook)).Aggregate(Hook.None, (all, hook) => all | hook);

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
