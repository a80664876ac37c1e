/// <summary>Scattered points a minimum distance apart, for the preview zombies' standing places.</summary>
public static class RandomVectorGenerator
{
    /// <summary>Draws tested against every point so far; once they are spent, the rest is taken as drawn.</summary>
    public const int MaxTestedDraws = 10000;

    public static Vector2[] GenerateRandomVectors(int count, float minX, float maxX, float minY, float maxY, float minDistance)
    {
        if (count <= 0) return System.Array.Empty<Vector2>();
        var points = new Vector2[count];
        int filled = 0, draws = 0;
        while (filled < count)
        {
            var p = new Vector2(Random.Range(minX, maxX), Random.Range(minY, maxY));
            bool tested = draws < MaxTestedDraws;
            draws++;
            if (tested)
            {
                bool farEnough = true;
                // Against every point of the array, the unfilled (0, 0) ones included.
                for (int i = 0; i < count; i++)
                    if (Vector2.Distance(points[i], p) < minDistance) { farEnough = false; break; }
                if (!farEnough) continue;
            }
            points[filled++] = p;
        }
        return points;
    }
}
