using Quenta.Rangefall.Engine.Graphics;

namespace Quenta.Rangefall.Engine.UI;

/// <summary>Scales a root canvas that was laid out for another resolution than the <see cref="Screen"/>'s.</summary>
public sealed class CanvasScaler : WidgetComponent
{
    public Vector2 ReferenceResolution
    {
        get;
        set => Set(ref field, value);
    } = Screen.Size;

    /// <summary>0 makes the reference width fill the screen, 1 the reference height.</summary>
    public float Match
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>A sprite of this density is drawn at its natural size.</summary>
    public float ReferencePixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    public float ScaleFactor =>
        MathF.Pow(Screen.Width / ReferenceResolution.X, 1 - Match)
        * MathF.Pow(Screen.Height / ReferenceResolution.Y, Match);

    protected override void OnCreated() => Owner.Find<Canvas>()?.FitToScreen();

    private void Set<T>(ref T field, T value)
    {
        field = value;
        if (IsLive)
            Owner.Find<Canvas>()?.FitToScreen();
    }
}
