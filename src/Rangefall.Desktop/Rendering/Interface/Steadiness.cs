namespace Quenta.Rangefall.Desktop.Rendering.Interface;

/// <summary>
/// Chooses how finely one graphic is rasterised. At rest that is exactly as it is shown; while it grows or shrinks it
/// keeps the picture it has, so that a tween does not rasterise anew in every frame.
/// </summary>
internal sealed class Steadiness
{
    private const int FramesToRest = 4;

    // A picture stretched further than this looks soft even in motion.
    private const float MostStretch = 1.3f;

    private object? lastPicture;
    private int lastFrame;
    private Vector2 lastWanted;
    private Vector2 lastPlace;
    private int restingFrames;

    public Vector2 Density { get; private set; }

    /// <summary>Neither moving nor scaling, so it can be put on whole pixels without stepping visibly.</summary>
    public bool IsStill { get; private set; }

    /// <summary>The next density up on a ladder with two rungs to each doubling.</summary>
    public static float Coarse(float density) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.01f) / 2);

    public static Vector2 Coarse(Vector2 density) => new(Coarse(density.X), Coarse(density.Y));

    /// <param name="wanted">The density that it is shown at.</param>
    /// <param name="unscaled">The density that it would be shown at if its widget were not scaled.</param>
    public void Follow(object? picture, Vector2 wanted, Vector2 unscaled, Vector2 place)
    {
        var isNew = picture != lastPicture || Clock.FrameCount - lastFrame > 1 || Density == Vector2.Zero;
        restingFrames = !isNew && wanted == lastWanted ? restingFrames + 1 : 0;

        // What appears smaller than it was laid out is most likely popping in.
        if (isNew)
            Density = Vector2.Max(wanted, unscaled);
        else if (restingFrames >= FramesToRest)
            Density = wanted;
        else if (wanted.X > Density.X * MostStretch || wanted.Y > Density.Y * MostStretch)
            Density = Coarse(wanted);

        IsStill = Density == wanted && (isNew || place == lastPlace);
        (lastPicture, lastFrame, lastWanted, lastPlace) = (picture, Clock.FrameCount, wanted, place);
    }
}
