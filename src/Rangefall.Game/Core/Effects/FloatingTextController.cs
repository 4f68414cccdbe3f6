using Quenta.Rangefall.Game.Core.Pooling;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>On the template of a floating text: plays it and then deactivates it.</summary>
public abstract class FloatingTextBaseBehaviour : Component
{
    public abstract void Activate(string text, float scale = 1, bool isHitCrit = false);
}

/// <summary>A named style of floating text, whose template has a <see cref="FloatingTextBaseBehaviour"/> on its root.</summary>
public sealed record FloatingTextCase(string Name, Template Template);

/// <summary>Shows short texts in the world, such as damage figures, from a pool for each style.</summary>
public sealed class FloatingTextController : Component
{
    private static readonly Dictionary<int, PoolGeneric<FloatingTextBaseBehaviour>> floatingTextLink = [];

    public FloatingTextCase[] floatingTextCases = [];

    public void Inititalise()
    {
        floatingTextLink.Clear();
        foreach (var style in floatingTextCases)
        {
            var pool = new PoolGeneric<FloatingTextBaseBehaviour>(new PoolSettings(style.Template, size: 1));
            pool.Initialize();
            floatingTextLink.Add(style.Name.GetHashCode(), pool);
        }
    }

    /// <summary>Holds for this run only.</summary>
    public static int GetHash(string textStyleName) => AskedEffects.Text(textStyleName);

    /// <summary>A style that does not exist shows nothing, and yields none.</summary>
    public static FloatingTextBaseBehaviour? SpawnFloatingText(
        int floatingTextNameHash,
        string text,
        Vector3 position,
        Quaternion rotation,
        float scale = 1,
        bool isCrit = false
    )
    {
        var placement = new PooledObjectSettings().SetPosition(position).SetRotation(rotation);
        var floatingText = floatingTextLink.GetValueOrDefault(floatingTextNameHash)?.GetPooledComponent(placement);
        floatingText?.Activate(text, scale, isCrit);
        return floatingText;
    }

    public static FloatingTextBaseBehaviour? SpawnFloatingText(
        string floatingTextName,
        string text,
        Vector3 position,
        Quaternion rotation,
        float scale = 1,
        bool isCrit = false
    ) => SpawnFloatingText(GetHash(floatingTextName), text, position, rotation, scale, isCrit);

    public static void Unload()
    {
        foreach (var pool in floatingTextLink.Values)
            pool.ReturnToPoolEverything(resetParrent: true);
    }
}
