namespace Quenta.Rangefall.Engine.UI;

/// <summary>A component that only makes sense on a <see cref="UI.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget =>
        Owner as Widget ?? throw new InvalidOperationException($"A {GetType().Name} needs a widget, not '{Owner}'.");

    /// <summary>Stores a value that layout depends on, and says whether it was new.</summary>
    protected bool SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        (Owner as Widget)?.InvalidateLayout();
        return true;
    }
}
