namespace Quenta.Rangefall.Engine.UI;

/// <summary>Fades, tints or locks everything on and below its object. The settings are independent of each other.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>What cannot be seen still stops the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies every colour. Channels above 1 lighten.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, in full colour, to 1, all grey.</summary>
    public float Greyness { get; set; }

    /// <summary>When off, the buttons ignore the pointer, but still stop it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowInteraction(SceneObject? thing) =>
        thing is null
        || (
            thing.Find<CanvasGroup>() is not { Enabled: true, IsInteractable: false } && AllowInteraction(thing.Parent)
        );
}
