/*
 * Keeps one roster per ticking hook. A component enters or leaves the rosters that its hook mask
 * names as it starts or stops being live. Each run first empties the Starting roster, so a
 * component's start precedes its first step or frame.
 */
namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>Calls the live components' ticking hooks, in the order in which they became live.</summary>
internal static class Scheduler
{
    private static readonly Roster<Component> Starting = new();
    private static readonly Roster<Component> Stepping = new();
    private static readonly Roster<Component> Framing = new();
    private static readonly Roster<Component> LateFraming = new();

    public static void SetScheduled(Component component, Hook hooks, bool isScheduled)
    {
        Set(Starting, Hook.Started);
        Set(Stepping, Hook.FixedStep);
        Set(Framing, Hook.Frame);
        Set(LateFraming, Hook.LateFrame);

        void Set(Roster<Component> roster, Hook hook)
        {
            if ((hooks & hook) == 0)
                return;

            if (isScheduled)
                roster.Add(component);
            else
                roster.Remove(component);
        }
    }

    public static void RunFixedStep() => Run(Stepping, Hook.FixedStep);

    public static void RunFrame() => Run(Framing, Hook.Frame);

    public static void RunLateFrame() => Run(LateFraming, Hook.LateFrame);

    public static void StartNewcomers()
    {
        // A start hook may bring further components to life, which the current walk does not
        // reach, so walks repeat until none wait.
        while (Starting.Count > 0)
        {
            foreach (var component in Starting)
            {
                Starting.Remove(component);
                component.Call(Hook.Started);
            }
        }
    }

    private static void Run(Roster<Component> roster, Hook hook)
    {
        StartNewcomers();
        // A component that joins during this walk is first called in a later run, after its start.
        foreach (var component in roster)
            component.Call(hook);
    }
}
