/*
 * Checks the triangulation of outlines by properties that a right answer must have, not by fixed
 * indices, so the algorithm may choose other triangles. Simple polygons must be covered exactly,
 * untidy ones must keep their area, and outlines without area must give nothing. TriangleArea and
 * Inside judge the triangles independently of PolygonTriangulator; its SignedArea supplies the
 * expected area for simple polygons and has a test of its own. The remaining helpers derive new
 * outlines from the shared ones.
 */
using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.Tests.Rendering;

public sealed class PolygonTriangulatorTests
{
    private static readonly Vector2[] square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];

    // Concave outlines, all counter-clockwise, each with a reflex corner that a fan from point 0 would get wrong.
    private static readonly Vector2[] lShape = [new(0, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];

    private static readonly Vector2[] uShape = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    private static readonly Vector2[] arrow = [new(0, 1), new(2, 1), new(2, 0), new(4, 2), new(2, 4), new(2, 3), new(0, 3)];

    private static readonly Vector2[] comb =
    [
        new(0, 0), new(5, 0), new(5, 3), new(4, 3), new(4, 1), new(3, 1), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3),
    ];

    /// <summary>
    /// The name serves the failure messages. The clockwise entries demand counter-clockwise
    /// triangles whatever the winding of the outline. The shifted and the tiny one catch tolerances
    /// that suit only coordinates near 1, and the star with equal radii is a circle of 64 corners.
    /// </summary>
    public static TheoryData<string, Vector2[]> SimplePolygons => new()
    {
        { "triangle", [new(0, 0), new(1, 0), new(0, 1)] },
        { "square", square },
        { "L", lShape },
        { "U", uShape },
        { "arrow", arrow },
        { "comb", comb },
        { "star", Star(5, 1f, 0.4f) },
        { "thin star", Star(12, 1f, 0.1f) },
        { "circle", Star(32, 1f, 1f) },
        { "clockwise L", Reversed(lShape) },
        { "clockwise comb", Reversed(comb) },
        { "clockwise star", Reversed(Star(7, 2f, 0.5f)) },
        { "far from the origin", Shifted(uShape, new Vector2(1000f, -500f)) },
        { "tiny", Scaled(Star(5, 1f, 0.4f), 0.01f) },
    };

    [Theory]
    [MemberData(nameof(SimplePolygons))]
    public void A_simple_polygon_is_covered_exactly_by_counter_clockwise_triangles_inside_it(string name, Vector2[] polygon)
    {
        var indices = PolygonTriangulator.Triangulate(polygon);

        // A simple polygon with n corners splits into n - 2 triangles: the L has 6 corners, so 4
        // triangles and 12 indices.
        Assert.True(indices.Length == (polygon.Length - 2) * 3, $"{name}: {indices.Length / 3} triangles for {polygon.Length} corners");
        var covered = 0f;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (polygon[indices[t]], polygon[indices[t + 1]], polygon[indices[t + 2]]);
            var area = TriangleArea(a, b, c);
            Assert.True(area > 0f, $"{name}: triangle {t / 3} is not counter-clockwise ({area})");
            // Tests the centroid because it lies strictly within its triangle, whereas the corners
            // lie on the outline, where Inside can answer either way.
            Assert.True(Inside(polygon, (a + b + c) / 3f), $"{name}: triangle {t / 3} lies outside the outline");
            covered += area;
        }

        // The signed area is negative for clockwise outlines. The tolerance is relative, so the
        // tiny star is held as strictly as the large shapes.
        var expected = MathF.Abs(PolygonTriangulator.SignedArea(polygon));
        Assert.Equal(expected, covered, expected * 1e-4f);
    }

    /// <summary>
    /// The last value is the area by hand: 2 × 2 = 4 for the square variants and 3 × 1 + 1 × 2 = 5
    /// for the L. The spike to (4, 0) runs back along itself and adds nothing.
    /// </summary>
    public static TheoryData<string, Vector2[], float> UntidyOutlines => new()
    {
        { "closing point repeated", [.. square, square[0]], 4f },
        { "corner repeated", [square[0], square[1], square[1], square[1], square[2], square[3]], 4f },
        { "points along the edges", [new(0, 0), new(1, 0), new(2, 0), new(2, 1), new(2, 2), new(1, 2), new(0, 2), new(0, 1)], 4f },
        { "concave with a point along an edge", [new(0, 0), new(1.5f, 0), new(3, 0), new(3, 1), new(1, 1), new(1, 3), new(0, 3)], 5f },
        { "a spike out and back", [new(0, 0), new(2, 0), new(4, 0), new(2, 0), new(2, 2), new(0, 2)], 4f },
    };

    [Theory]
    [MemberData(nameof(UntidyOutlines))]
    public void Repeated_and_collinear_points_fill_the_same_area_without_slivers(string name, Vector2[] polygon, float area)
    {
        var indices = PolygonTriangulator.Triangulate(polygon);

        Assert.NotEmpty(indices);
        var covered = 0f;
        for (var t = 0; t < indices.Length; t += 3)
        {
            var triangle = TriangleArea(polygon[indices[t]], polygon[indices[t + 1]], polygon[indices[t + 2]]);
            // Stricter than being above zero: three points along one edge, such as (0, 0), (1, 0),
            // (2, 0), would form a triangle without area. The count is not checked, since
            // superfluous points may be dropped.
            Assert.True(triangle > 1e-6f, $"{name}: triangle {t / 3} has no area");
            covered += triangle;
        }

        Assert.Equal(area, covered, 1e-4f);
    }

    /// <summary>
    /// Too few points, or outlines that enclose nothing; they must give an empty result and not an
    /// exception.
    /// </summary>
    public static TheoryData<string, Vector2[]> Degenerate => new()
    {
        { "no points", [] },
        { "one point", [new(1, 1)] },
        { "two points", [new(0, 0), new(1, 1)] },
        { "a line", [new(0, 0), new(1, 1), new(2, 2), new(3, 3)] },
        { "a line folded back", [new(0, 0), new(2, 0), new(1, 0)] },
        { "one point many times", [new(3, 3), new(3, 3), new(3, 3), new(3, 3)] },
        { "a triangle drawn twice over its corners", [new(0, 0), new(1, 0), new(1, 0), new(0, 0)] },
    };

    [Theory]
    [MemberData(nameof(Degenerate))]
    public void An_outline_without_area_gives_no_triangles(string name, Vector2[] polygon)
    {
        Assert.True(PolygonTriangulator.Triangulate(polygon).Length == 0, name);
    }

    [Fact]
    public void Triangles_are_appended_after_what_the_list_already_holds()
    {
        var indices = new List<int> { 7, 7, 7 };

        // The return value counts triangles, not indices: 4 triangles append 12 indices to the 3
        // already there.
        var added = PolygonTriangulator.Triangulate(lShape, indices);

        Assert.Equal(4, added);
        Assert.Equal(3 + 12, indices.Count);
        Assert.Equal([7, 7, 7], indices.Take(3));
        // New indices count from the start of the polygon, 0 to 5, and are not shifted by what the
        // list held before.
        Assert.All(indices.Skip(3), i => Assert.InRange(i, 0, lShape.Length - 1));
    }

    [Fact]
    public void A_self_crossing_outline_still_ends_in_a_bounded_set_of_triangles()
    {
        // A bow tie: its two halves wind opposite ways, so no ear test can pass everywhere.
        Vector2[] bowTie = [new(0, 0), new(2, 2), new(2, 0), new(0, 2)];

        // The halves cancel out to a signed area of 0, yet at least one triangle is expected, so a
        // zero area alone must not be taken for an empty outline. The upper bound is again n - 2.
        var indices = PolygonTriangulator.Triangulate(bowTie);

        Assert.InRange(indices.Length / 3, 1, 2);
        Assert.All(indices, i => Assert.InRange(i, 0, 3));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void The_signed_area_tells_the_winding(float direction)
    {
        var polygon = direction > 0 ? lShape : Reversed(lShape);

        Assert.Equal(5f * direction, PolygonTriangulator.SignedArea(polygon), 1e-5f);
    }

    /// <summary>
    /// Half the cross product of two edges, positive when the corners run counter-clockwise: (0,
    /// 0), (1, 0), (0, 1) gives 0.5.
    /// </summary>
    private static float TriangleArea(Vector2 a, Vector2 b, Vector2 c) => (((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X))) / 2f;

    /// <summary>
    /// Even-odd rule: a ray from p towards +X crosses the outline an odd number of times when p is
    /// inside.
    /// </summary>
    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        var inside = false;
        // j trails i by one corner and starts at the last, so the closing edge is included.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // An edge counts only if its ends lie on different sides of p's height. That skips
            // horizontal edges, so the division never meets zero, and counts a corner at that
            // height once, not twice.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < ((b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y)) + a.X)
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>
    /// Corners alternate between the two radii, counter-clockwise from the +X axis and π / points
    /// apart: 5 points give 10 corners, 36° from one to the next.
    /// </summary>
    private static Vector2[] Star(int points, float outer, float inner)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = MathF.PI * i / points;
            result[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }

        return result;
    }

    /// <summary>
    /// Flips the winding in a new array, so the shared outline keeps its order for the other tests.
    /// </summary>
    private static Vector2[] Reversed(Vector2[] polygon) => [.. polygon.Reverse()];

    private static Vector2[] Shifted(Vector2[] polygon, Vector2 by) => [.. polygon.Select(p => p + by)];

    private static Vector2[] Scaled(Vector2[] polygon, float by) => [.. polygon.Select(p => p * by)];
}
