/*
 * Picks percentiles from sorted values, without interpolating.
 */
namespace Vardel.Dev.Bench;

internal static class Statistics
{
    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Five values at 50 give index 2; an empty input or 100 percent throws.
        return sorted[sorted.Length * percent / 100];
    }
}
