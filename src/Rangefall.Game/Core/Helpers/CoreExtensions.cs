/*
 * Collects small extension methods with two kinds of effect. Those on vectors and colours work on
 * a copy, so the caller must use the result. Those on scene objects and graphics change the object
 * itself and return it, keeping its own type, so that calls can be chained.
 */
using System.Diagnostics.CodeAnalysis;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>Shorthand on objects, vectors, colours and lists.</summary>
public static class CoreExtensions
{
    public static T ResetLocal<T>(this T target)
        where T : SceneObject
    {
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (default, Quaternion.Identity, Vector3.One);
        return target;
    }

    /// <summary>
    /// Position and rotation are reset in world space, but the scale is still the local one, so a
    /// scaled parent goes on affecting the object's size.
    /// </summary>
    public static T ResetGlobal<T>(this T target)
        where T : SceneObject
    {
        (target.Position, target.Rotation, target.LocalScale) = (default, Quaternion.Identity, Vector3.One);
        return target;
    }

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 AddToX(this Vector2 vector, float amount) => vector with { X = vector.X + amount };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 AddToY(this Vector3 vector, float amount) => vector with { Y = vector.Y + amount };

    public static Vector3 AddToZ(this Vector3 vector, float amount) => vector with { Z = vector.Z + amount };

    public static Vector3 MultX(this Vector3 vector, float factor) => vector with { X = vector.X * factor };

    public static Vector3 MultZ(this Vector3 vector, float factor) => vector with { Z = vector.Z * factor };

    /// <summary>
    /// Multiplies axis by axis: (1, 2, 3) by (2, 0, 1) gives (2, 0, 3).
    /// </summary>
    public static Vector3 Mult(this Vector3 vector, Vector3 factors) => vector * factors;

    public static Vector3 ToVector3(this float value) => new(value);

    public static Vector3 ToVector3(this int value) => new(value);

    /// <summary>
    /// The argument's type picks the overload: 1f means opaque here, while a plain 1 goes to the
    /// byte version and gives 1/255.
    /// </summary>
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    /// <summary>A whole number is a byte: 255 is opaque.</summary>
    public static Color SetAlpha(this Color color, int alphaByte) => color.WithAlpha(alphaByte / 255f);

    /// <summary>
    /// Changes the graphic in place, unlike the colour versions.
    /// </summary>
    public static T SetAlpha<T>(this T graphic, float alpha)
        where T : Graphic
    {
        graphic.Alpha = alpha;
        return graphic;
    }

    /// <summary>A point at the same height, at a random distance and bearing.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius) =>
        position.GetRandomPositionAroundObject(Rng.Range(minRadius, maxRadius));

    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius)
    {
        // Whole degrees from 0 to 359, as the upper end of an integer range is left out.
        var degrees = Rng.Range(0, 360);
        // The bearing lies in the XZ plane, which leaves Y alone: radius 2 at 90 degrees adds (0,
        // 0, 2).
        return position + new Vector3(Scalar.Cos(degrees), 0, Scalar.Sin(degrees)) * radius;
    }

    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => Rng.Pick(items);

    /// <summary>
    /// With no match this is the type's default, so for numbers a result of 0 may mean either a
    /// found 0 or nothing.
    /// </summary>
    public static T? Find<T>(this T[] items, Predicate<T> matches) => Array.Find(items, matches);

    /// <summary>
    /// An empty collection has no index in range, and negative indices are refused too.
    /// </summary>
    public static bool IsInRange<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;

    /// <summary>
    /// The attribute tells the compiler that the collection is not null once this has returned
    /// false, so callers need no second null check.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null or { Count: 0 };
}
