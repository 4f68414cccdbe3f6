namespace Quenta.Rangefall.Game.UI.Layouts;

/// <summary>The colours and the drift that a page gives its dotted ground.</summary>
public sealed class DotsBackground
{
    public required BackgroundUI backgroundImage;
    public Color baseColor = Color.White;
    public Color dotsColor = Color.Black;

    /// <summary>In pixels a second.</summary>
    public Vector2 movingSpeed;

    public void ApplyParams()
    {
        backgroundImage.ground.Color = baseColor;
        (backgroundImage.dots.Color, backgroundImage.dots.Velocity) = (dotsColor, movingSpeed);
    }
}
