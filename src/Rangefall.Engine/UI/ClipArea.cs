namespace Quenta.Rangefall.Engine.UI;

/// <summary>Hides whatever on and below a widget lies outside its upright bounds, and keeps the pointer off it.</summary>
public class ClipArea : WidgetComponent;
