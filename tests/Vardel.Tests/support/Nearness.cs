/*
 * Adds vector comparisons to Assert that limit the straight-line distance between two points, not
 * each coordinate's difference, with a tolerance that itself still passes.
 */
namespace Vardel.Tests;

internal static class Nearness
{
    extension(Assert)
    {
        public static void Near(Vector2 expected, Vector2 actual, float within = 0.05f) =>
            Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");

        public static void Near(Vector3 expected, Vector3 actual, float within = 0.001f) =>
            Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but was {actual}.");
    }
}
