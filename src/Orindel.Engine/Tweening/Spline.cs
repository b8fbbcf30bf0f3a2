/*
 * Measures a curve once, then finds points on it by distance. The constructor adds up the chords
 * between samples, ten to each stretch between points; PointAt turns a share of the total into a
 * sample position, and AtSample computes the point there.
 */
namespace Orindel.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, travelled at a steady pace.</summary>
internal sealed class Spline
{
    private const int Resolution = 10;

    private readonly Vector2[] points;
    private readonly float[] distances;

    public Spline(Vector2[] points)
    {
        this.points = points;
        distances = new float[(points.Length - 1) * Resolution + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    public Vector2 PointAt(float share)
    {
        var distance = Math.Max(share, 0) * distances[^1];
        for (var i = 1; i < distances.Length; i++)
        {
            // If samples 3 and 4 lie at distances 6 and 8, a distance of 7 gives sample 3.5.
            // Chords of no length are never picked, so the divisor is above zero.
            if (distance < distances[i])
                return AtSample(i - (distances[i] - distance) / (distances[i] - distances[i - 1]));
        }

        return points[^1];
    }

    private Vector2 AtSample(float sample)
    {
        var (index, t) = ((int)(sample / Resolution), sample / Resolution % 1);
        var (a, b, c, d) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
