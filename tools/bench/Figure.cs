/*
 * Carries figures between processes as name=value lines and sums up samples. Report and Parse both
 * use the invariant culture, so that they agree on the decimal point.
 */
using System.Globalization;

namespace Jigsaw.Tools.Bench;

/// <summary>A trial runs in a process of its own, and hands back what it measured as lines of its output.</summary>
internal static class Figure
{
    private const double BytesPerMegabyte = 1 << 20;

    public static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value}"));

    /// <summary>
    /// Lines without exactly one '=' are dropped. A name reported twice throws.
    /// </summary>
    public static Dictionary<string, double> Parse(string output) =>
        output
            .Split('\n')
            .Select(line => line.Split('='))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture));

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        // Integer division rounds the index down: p99 of 600 samples is index 593, and the median
        // of four is the second. No samples at all throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
