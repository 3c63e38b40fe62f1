namespace Quorvel.Engine;

/// <summary>Plane polygons that do not cross themselves.</summary>
public static class Polygons
{
    /// <summary>Positive when the corners run anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
            twice += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return twice / 2;
    }

    /// <summary>A star with its first point along y.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Footprint.Heading(0.25f + i / (2f * points)) * (i % 2 == 0 ? outer : inner)),
    ];

    /// <summary>The polygon with every edge moved outwards by <paramref name="margin"/>.</summary>
    public static Vector2[] Grown(Vector2[] corners, float margin)
    {
        var turn = Math.Sign(Area(corners));
        return [.. corners.Select((corner, i) =>
        {
            var before = Outward(corners[(i + corners.Length - 1) % corners.Length], corner);
            var after = Outward(corner, corners[(i + 1) % corners.Length]);
            return corner + (before + after) * margin / (1 + Vector2.Dot(before, after));
        })];

        Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)) * turn;
    }

    /// <summary>Cuts off one ear after another: a corner that bulges outwards and whose triangle holds no other corner.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] corners)
    {
        var turn = Math.Sign(Area(corners));
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(TriangleAt(place)));
            yield return TriangleAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) TriangleAt(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar((int, int, int) triangle)
        {
            var (a, b, c) = triangle;
            return Side(a, b, c) > 0 && !left.Exists(other => other != a && other != b && other != c
                && Side(a, b, other) >= 0 && Side(b, c, other) >= 0 && Side(c, a, other) >= 0);
        }

        float Side(int from, int to, int point) =>
            Vector2.Cross(corners[to] - corners[from], corners[point] - corners[from]) * turn;
    }
}
