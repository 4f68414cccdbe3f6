using System.Collections.Concurrent;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>The names of the effects and floating-text styles that the code has asked for, so that a load can see that each exists.</summary>
public static class AskedEffects
{
    private static readonly ConcurrentDictionary<string, byte> particles = [];
    private static readonly ConcurrentDictionary<string, byte> texts = [];

    public static ICollection<string> Particles => particles.Keys;
    public static ICollection<string> Texts => texts.Keys;

    internal static int Particle(string name)
    {
        particles.TryAdd(name, 0);
        return name.GetHashCode();
    }

    internal static int Text(string name)
    {
        texts.TryAdd(name, 0);
        return name.GetHashCode();
    }
}
