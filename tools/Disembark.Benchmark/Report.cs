/*
 * Formats benchmark figures as aligned console rows and reduces samples to a percentile.
 */
namespace Disembark.Benchmark;

internal static class Report
{
    /// <summary>
    /// A value equal to the goal counts as missed.
    /// </summary>
    public static void Line(string figure, double value, string unit, double? goal = null) =>
        Console.WriteLine($"{figure,-46}{value,10:0.000} {unit,-6}{(goal is null ? "" : $"goal {goal,8:0.0##}  {(value < goal ? "met" : "MISSED")}")}");

    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        // Picks the nearest rank without interpolating: the median of 7 samples is index 6 * 50 /
        // 100 = 3. An empty sequence throws.
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);
}
