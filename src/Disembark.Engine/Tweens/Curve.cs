namespace Disembark.Engine;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class Curve
{
    private readonly Vector3[] points;

    /// <summary>The length of the curve up to each of its evenly spaced samples.</summary>
    private readonly float[] lengths;

    public Curve(Vector3[] points, int resolution)
    {
        this.points = points;
        lengths = new float[(points.Length - 1) * resolution + 1];
        for (int i = 1; i < lengths.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    public float Length => lengths[^1];

    /// <summary>A point of the curve through <paramref name="points"/>, with 0 to 1 shared evenly among its spans.</summary>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float share)
    {
        float place = share * (points.Length - 1);
        int span = Math.Min((int)place, points.Length - 2);
        float t = place - span;
        var (from, to) = (points[span], points[span + 1]);

        // Mirrored at the ends, so that the curve leaves and arrives along its first and last spans.
        var before = span > 0 ? points[span - 1] : 2 * from - to;
        var after = span + 2 < points.Length ? points[span + 2] : 2 * to - from;
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    /// <summary>The point at a share of the curve's length.</summary>
    public Vector3 At(float share)
    {
        float distance = share * Length;
        if (distance >= Length)
        {
            return points[^1];
        }

        int sample = 0;
        while (lengths[sample + 1] <= distance)
        {
            sample++;
        }

        return AtSample(sample + (distance - lengths[sample]) / (lengths[sample + 1] - lengths[sample]));
    }

    private Vector3 AtSample(float sample) => Through(points, sample / (lengths.Length - 1));
}
