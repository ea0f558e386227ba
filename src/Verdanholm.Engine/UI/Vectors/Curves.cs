namespace Verdanholm.Engine.UI.Vectors;

/// <summary>Turns curves into runs of short straight lines.</summary>
static class Curves
{
    const int StepsPerBend = 8;

    /// <summary>A closed contour through the sharp points that bends towards each of the others.</summary>
    public static Vector2[] Rounded(Vector2[] points, bool[] sharp)
    {
        var contour = new List<Vector2>();
        for (int i = 0; i < points.Length; i++)
        {
            if (sharp[i])
            {
                contour.Add(points[i]);
                continue;
            }

            Vector2 Towards(int other) => sharp[other] ? points[other] : (points[other] + points[i]) / 2f;
            var (from, to) = (Towards((i + points.Length - 1) % points.Length), Towards((i + 1) % points.Length));
            contour.Add(from);
            Bend(contour, from, points[i], to);
        }

        return [.. contour];
    }

    /// <summary>Adds a quadratic curve, without its first point.</summary>
    public static void Bend(List<Vector2> contour, Vector2 from, Vector2 pull, Vector2 to)
    {
        for (int step = 1; step <= StepsPerBend; step++)
        {
            float t = (float)step / StepsPerBend;
            contour.Add(Vector2.Lerp(Vector2.Lerp(from, pull, t), Vector2.Lerp(pull, to, t), t));
        }
    }

    /// <summary>
    /// Reads runs of points from text such as "M 0 0 L 9 0 9 9 Q 0 9 0 0": M starts a run, L goes straight,
    /// and Q bends towards one point on its way to the next.
    /// </summary>
    public static List<Vector2[]> Parse(string path)
    {
        var runs = new List<List<Vector2>>();
        var words = new Queue<string>(path.Split((char[])[' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        Vector2 Point() => new(float.Parse(words.Dequeue()), float.Parse(words.Dequeue()));

        for (char verb = 'M'; words.Count > 0; verb = verb == 'M' ? 'L' : verb)
        {
            if (char.IsLetter(words.Peek()[0]))
                verb = words.Dequeue()[0];
            if (verb == 'M')
                runs.Add([]);
            if (verb == 'Q')
                Bend(runs[^1], runs[^1][^1], Point(), Point());
            else
                runs[^1].Add(Point());
        }

        return runs.ConvertAll(run => run.ToArray());
    }
}
