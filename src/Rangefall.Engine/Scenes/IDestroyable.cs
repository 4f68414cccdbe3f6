using System.Diagnostics.CodeAnalysis;

namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>Something that a reference can outlive: a scene object or a component.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

public static class Existence
{
    /// <summary>False for null and for anything destroyed, through whatever type it is held.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IDestroyable { IsDestroyed: true });
}
