/*
 * Holds the motion and look of one particle between two calls that its trail makes. Init draws the
 * random values once from the settings, and Advance then applies them each frame until the
 * lifetime has passed. The trail switches the object off when Advance returns false, and a later
 * Init overwrites the state for the next use.
 */
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Effects;

/// <summary>One pooled particle on a canvas, moved by the trail that emitted it.</summary>
public sealed class UIParticle : WidgetComponent
{
    public required Image image;

    private float spawnTime;
    private float lifetime;
    private Color startColor;
    private Vector2 startSize;
    private Vector2 velocity;
    private float degreesPerSecond;

    public UIParticleSettings? Settings { get; private set; }

    /// <param name="age">Seconds since it should have appeared.</param>
    public void Init(UIParticleSettings settings, Vector2 position, Vector2 direction, float age)
    {
        // Drawn once and used twice, so that a particle leaving outwards moves away from the very
        // spot where it appears.
        var offset = settings.DrawOffset();
        Settings = settings;
        spawnTime = Clock.Now - age;
        lifetime = settings.lifetime.Random();
        velocity = settings.DrawVelocity(direction, offset);
        startColor = settings.startDuoColor.RandomBetween() * settings.TintAt(0);
        startSize = new Vector2(settings.startSize.Random());
        degreesPerSecond = settings.rotationOverLifetime ? settings.angularSpeed.Random() : 0;

        image.Sprite = settings.sprite ?? image.Sprite;
        image.Color = startColor;
        // Makes up for the time already missed: at age 0.02 and 100 units a second, it starts 2
        // units along its course.
        Widget.AnchoredPosition = position + offset + velocity * age;
        Widget.SizeDelta = startSize;
    }

    /// <summary>Moves it on by a frame; false when its life is over.</summary>
    public bool Advance()
    {
        var age = Clock.Now - spawnTime;
        // Settings is null until the first Init. Testing the age here also keeps a lifetime of 0
        // from reaching the divisions below.
        if (Settings is null || age >= lifetime)
            return false;

        velocity.Y -= Settings.gravityModifier * Clock.Delta;
        Widget.AnchoredPosition += velocity * Clock.Delta;
        Widget.LocalRotation *= Quaternion.FromAngles(0, 0, degreesPerSecond * Clock.Delta);
        // Scales the starting size, not the present one, so the curve's factors don't pile up from
        // frame to frame.
        Widget.SizeDelta = startSize * Settings.scaleCurve.Evaluate(age / lifetime);
        image.Color = startColor * Settings.TintAt(age / lifetime);
        return true;
    }
}
