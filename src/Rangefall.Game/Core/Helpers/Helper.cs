using System.Globalization;
using System.Runtime.CompilerServices;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Game.Core.Helpers;

/// <summary>Small conversions and odd jobs that belong to no one feature.</summary>
public static partial class Helper
{
    private const float NarrowestOrdinaryAspect = 9f / 16;

    public static bool IsLongScreen() => Screen.Aspect < NarrowestOrdinaryAspect;

    /// <summary>Logs where it was called from.</summary>
    public static void LogCaller(
        [CallerLineNumber] int line = 0,
        [CallerMemberName] string membername = "",
        [CallerFilePath] string filePath = ""
    ) => Log.Info($"<color=green>Log : </color> {line} :: {membername} :: {filePath}");

    public static int Fibonacci(int n)
    {
        var (previous, current) = (1, 1);
        for (var i = 2; i <= n; i++)
            (previous, current) = (current, previous + current);

        return current;
    }

    /// <summary>As minutes and seconds, such as "02:05".</summary>
    public static string FormatTime(float seconds) => $"{MathF.Floor(seconds / 60):00}:{MathF.Floor(seconds % 60):00}";

    /// <summary>As "RRGGBB".</summary>
    public static string ColorToHex(Color color) => color.ToHex()[1..];

    public static Color HexToColor(string text) => Color.Hex(uint.Parse(text.AsSpan(0, 6), NumberStyles.HexNumber));

    /// <summary>Takes a comma for the decimal point too. What is no number is logged and gives 0.</summary>
    public static float ParseFloatWithPoint(string text)
    {
        if (float.TryParse(text.Replace(',', '.'), NumberStyles.Float, null, out var value))
            return value;

        Log.Error($"Fail to parse: {text}");
        return 0;
    }

    public static Vector2 PerpendicularVector(Vector2 direction, Vector2 point) =>
        new(point.X - direction.Y, point.Y + direction.X);

    public static bool GetMousePostionOnPlane(Ray ray, Plane plane, out Vector3 point)
    {
        var distance = -Plane.DotCoordinate(plane, ray.Origin) / Plane.DotNormal(plane, ray.Direction);
        var meets = float.IsFinite(distance) && distance > 0;
        point = meets ? ray.At(distance) : Vector3.Zero;
        return meets;
    }

    public static bool GetMousePostionOnCollider(Ray ray, int layerMask, out RayHit hit) =>
        Probe.Cast(ray, float.PositiveInfinity, layerMask, out hit);

    public static bool GetMousePostionOnCollider(Ray ray, int layerMask, out Vector3 point)
    {
        var isHit = GetMousePostionOnCollider(ray, layerMask, out RayHit hit);
        point = hit.Point;
        return isHit;
    }

    /// <summary>The point of the canvas that a point of the world is seen behind.</summary>
    public static Vector3 WorldToLocalPointInRectangle(Canvas canvas, Vector3 worldPosition) =>
        Camera.Main is { } camera
            ? canvas.Widget.ScreenToLocal(camera.WorldToScreen(worldPosition).XY).OnScreen
            : default;
}
