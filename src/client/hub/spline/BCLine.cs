/*
 * Samples a cubic Bézier curve into points with unit normals, split into the stretch before a
 * progression and the stretch from it on. Both list methods walk t by Step, whose size comes from
 * approxLength, and clamp the progression alike; subdivider computes each point.
 */
namespace Vantorra.Client.Hub;

/// <summary>A cubic Bézier segment from A to B.</summary>
public readonly record struct BCLine(Vec2 A, Vec2 P1, Vec2 P2, Vec2 B)
{
    const float SquaredLengthPerSubdivision = 500;
    const float LeastProgression = 0.01f;

    /// <summary>
    /// Usable from two subdivisions up, which is why the list methods check approxLength first.
    /// Ends 100 apart give 10000 / 500 = 20 and a step of 1/19; ends less than about 31.6 apart
    /// give fewer than 2, and empty lists.
    /// </summary>
    float Step => 1f / (approxLength() - 1);

    public static float ClampProgression(float progression) => Maths.Clamp(progression, LeastProgression, 1);

    /// <summary>The number of subdivisions.</summary>
    public int approxLength() => (int)((A - B).LengthSquared / SquaredLengthPerSubdivision);

    public SegmentSubdivision subdivider(float t)
    {
        float s = 1 - t;
        Vec2 point = s * s * s * A + 3 * s * s * t * P1 + 3 * s * t * t * P2 + t * t * t * B;
        Vec2 tangent = 3 * s * s * (P1 - A) + 6 * s * t * (P2 - P1) + 3 * t * t * (B - P2);
        return new SegmentSubdivision(point, new Vec2(-tangent.Y, tangent.X).Normalized);
    }

    /// <summary>The part before the progression, ending at least a step short of it.</summary>
    public List<SegmentSubdivision> generateSegmentList(float progression)
    {
        List<SegmentSubdivision> list = [];
        for (float t = 0; approxLength() >= 2 && t + Step <= ClampProgression(progression); t += Step)
        {
            list.Add(subdivider(t));
        }

        return list;
    }

    /// <summary>The part from the progression on.</summary>
    public List<SegmentSubdivision> generateSegmentList2(float progression)
    {
        if (approxLength() < 2)
        {
            return [];
        }

        float from = ClampProgression(progression);
        List<SegmentSubdivision> list = [subdivider(from)];
        for (float t = 0; t < 1; t += Step)
        {
            // The list already starts with the exact progression, so just the later steps are
            // added: with a step of 1/19 and progression 0.5, from 10/19 on.
            if (t > from)
            {
                list.Add(subdivider(t));
            }
        }

        return list;
    }
}
