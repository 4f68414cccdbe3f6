using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Core.Helpers;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>How the particles of a <see cref="UIParticleTrail"/> look and move, in canvas units and seconds.</summary>
public sealed class UIParticleSettings
{
    public enum Shape
    {
        Point,
        Circle,
        Rect,
    }

    /// <summary>Replaces the picture of the particle's template, if given.</summary>
    public Sprite? sprite;
    public required int emissionPerSecond;
    public required DuoFloat lifetime;
    public required DuoFloat startSize;
    public DuoColor startDuoColor = new(Color.White);

    /// <summary>Where around the followed point a particle appears.</summary>
    public Shape shape;
    public float circleRadius;
    public Vector2 rectSize;

    /// <summary>From 0, where particles leave along the flight, to 1, where they leave outwards from the shape.</summary>
    public float spherizeDirection;

    /// <summary>Degrees that a particle's course is turned from the flight's, anticlockwise.</summary>
    public DuoFloat angle;
    public DuoFloat speed;

    /// <summary>Draws the velocity from <see cref="speed3dValues"/> instead of from the angle and speed.</summary>
    public bool speed3d;
    public DuoVector3 speed3dValues;
    public float gravityModifier;

    public Curve scaleCurve = Curve.Constant(1);
    public bool rotationOverLifetime;
    public DuoFloat angularSpeed;
    public bool colorOverLifetime;
    public Gradient lifetimeGradient = Gradient.Solid(Color.White);

    internal Vector2 DrawOffset() =>
        shape switch
        {
            Shape.Circle => Rng.InsideUnitCircle * circleRadius,
            Shape.Rect => new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * rectSize,
            _ => Vector2.Zero,
        };

    internal Vector2 DrawVelocity(Vector2 flightDirection, Vector2 offset)
    {
        if (speed3d)
            return speed3dValues.Random().XY;

        var direction = Vector2.Blend(flightDirection, offset.Normalised, spherizeDirection);
        return Vector2.Transform(direction, Matrix3x2.CreateRotation(angle.Random() * Scalar.DegreesToRadians))
            * speed.Random();
    }

    internal Color TintAt(float lifeShare) => colorOverLifetime ? lifetimeGradient.Evaluate(lifeShare) : Color.White;
}
