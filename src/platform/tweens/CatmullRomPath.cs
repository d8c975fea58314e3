/*
 * Samples a smooth curve once into straight stretches, then finds places on it by length, so equal
 * fractions cover about equal distances. The constructor fills two parallel lists, and At searches
 * the lengths to pick the samples to blend.
 */
namespace Jigsaw.Platform;

/// <summary>A smooth curve through points, walked by distance.</summary>
internal sealed class CatmullRomPath
{
    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [0];

    /// <param name="resolution">Straight stretches between two neighbouring points.</param>
    public CatmullRomPath(Vector3 start, IReadOnlyList<Vector3> through, int resolution)
    {
        // A doubled first point would make the curve back away from the next point before setting
        // off.
        List<Vector3> points = through.Count > 0 && through[0] == start ? [.. through] : [start, .. through];
        samples.Add(start);
        for (int segment = 0; segment < points.Count - 1; segment++)
        for (int step = 1; step <= resolution; step++)
        {
            var sample = Interpolate(
                Point(segment - 1),
                Point(segment),
                Point(segment + 1),
                Point(segment + 2),
                step / (float)resolution
            );
            distances.Add(distances[^1] + Vector3.Distance(samples[^1], sample));
            samples.Add(sample);
        }

        // The ends have no outer neighbour, so they stand in for it themselves.
        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public Vector3 At(float fraction)
    {
        float distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        int index = distances.BinarySearch(distance);
        if (index >= 0)
            return samples[index];
        // With lengths 0, 2 and 6, fraction 0.5 asks for 3: next is 2 and along is (3 - 2) / (6 -
        // 2) = 0.25.
        int next = ~index;
        float along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(samples[next - 1], samples[next], along);
    }

    /// <summary>
    /// Gives b at t = 0 and c at t = 1; a and d only bend the way between.
    /// </summary>
    private static Vector3 Interpolate(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
