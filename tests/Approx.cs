/*
 * Compares floats and vectors within a tolerance of 0.001, unless the caller gives another; the
 * Vector2 overload hands its work to the Vector3 one.
 */
namespace Quillmere.Tests;

/// <summary>Assertions for values that have been through floating-point sums.</summary>
internal static class Approx
{
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) =>
        Assert.Equal(expected, actual, tolerance);

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(expected.AsVector3(), actual.AsVector3(), tolerance);

    /// <summary>
    /// Measures distance, not each axis: 0.0008 off on two axes is about 0.0011, and fails.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
