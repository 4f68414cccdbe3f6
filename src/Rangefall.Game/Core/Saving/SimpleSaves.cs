/*
 * Gives single values a save object each, so that a caller can hold one and change it through
 * Value.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Game.Core.Saving;

/// <summary>A save object of a single value.</summary>
public abstract class SimpleSave<T>(T initial) : ISaveObject
{
    [Saved]
    private T value = initial;

    public T Value
    {
        get => value;
        // Changes memory only; a save must be requested separately.
        set => this.value = value;
    }

    /// <summary>
    /// The setter writes the stored field directly, so nothing is left to prepare.
    /// </summary>
    public void Flush() { }
}

public sealed class SimpleBoolSave() : SimpleSave<bool>(false);

public sealed class SimpleFloatSave() : SimpleSave<float>(0);

public sealed class SimpleIntSave() : SimpleSave<int>(0);

public sealed class SimpleLongSave() : SimpleSave<long>(0);

public sealed class SimpleStringSave() : SimpleSave<string>("");
