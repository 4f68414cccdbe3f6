namespace Quenta.Rangefall.Game.Core.Settings;

/// <summary>An authored override of a value that can be switched off.</summary>
public abstract class ToggleType<T>
{
    public bool enabled;
    public required T newValue;

    public T Handle(T value) => enabled ? newValue : value;
}

public sealed class BoolToggle : ToggleType<bool>;

public sealed class FloatToggle : ToggleType<float>;

public sealed class IntToggle : ToggleType<int>;

public sealed class LongToggle : ToggleType<long>;

public sealed class StringToggle : ToggleType<string>;

public sealed class DoubleToggle : ToggleType<double>;
