/*
 * Compares two points by the straight distance between them, so the tolerance covers all axes
 * together.
 */
namespace Quenta.Rangefall.Tests.Support;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
