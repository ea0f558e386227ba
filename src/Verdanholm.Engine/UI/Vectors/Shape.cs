namespace Verdanholm.Engine.UI.Vectors;

/// <summary>An immutable flat figure with Y down. A point is inside wherever the contours wind round it.</summary>
public sealed class Shape
{
    const int CirclePoints = 48;
    const int JointPoints = 16;

    internal Shape(Vector2[][] contours)
    {
        Contours = contours;
        var points = contours.SelectMany(contour => contour).DefaultIfEmpty().ToArray();
        Bounds = new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    public static Shape Empty { get; } = new([]);

    public Rect Bounds { get; }

    internal Vector2[][] Contours { get; }

    /// <summary>The area inside a path: "M x y L x y x y Q pullX pullY x y".</summary>
    public static Shape Path(string path) => Union(Curves.Parse(path));

    /// <summary>A stroke with round ends along a path.</summary>
    public static Shape Line(string path, float width) => Union(Curves.Parse(path).SelectMany(run => Stroke(run, width / 2f)));

    public static Shape Polygon(IEnumerable<Vector2> points) => Union([[.. points]]);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Union([Round(new Vector2(x, y), new Vector2(radiusX, radiusY), CirclePoints + (int)radiusX)]);

    /// <summary>A stroke along a circle, between two angles in degrees clockwise from the top.</summary>
    public static Shape Arc(float x, float y, float radius, float width, float from = 0f, float to = 360f)
    {
        var run = Enumerable.Range(0, CirclePoints + 1).Select(i => new Vector2(x, y) + radius * Dial(from + (to - from) * i / CirclePoints));
        return Union(Stroke([.. run], width / 2f));
    }

    public static Shape Rectangle(float x, float y, float width, float height, float radius = 0f)
    {
        var (min, max) = (new Vector2(x + radius, y + radius), new Vector2(x + width - radius, y + height - radius));
        return Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)]).Grown(radius);
    }

    public static Shape Star(float x, float y, float outer, float inner, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + (i % 2 == 0 ? outer : inner) * Dial(180f * i / points)));

    public static Shape operator +(Shape a, Shape b) => new([.. a.Contours, .. b.Contours]);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Shape Scaled(float factor, float aboutX = 0f, float aboutY = 0f) =>
        Transformed(Matrix3x2.CreateScale(factor, new Vector2(aboutX, aboutY)));

    /// <summary>Turned clockwise.</summary>
    public Shape Turned(float degrees, float aboutX, float aboutY) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(aboutX, aboutY)));

    public Shape Mirrored(float aboutX) => Transformed(Matrix3x2.CreateScale(-1f, 1f, new Vector2(aboutX, 0f)));

    /// <summary>Fatter all round, with rounded corners.</summary>
    public Shape Grown(float by) => by <= 0f ? this : this + Union(Contours.SelectMany(contour => Stroke([.. contour, contour[0]], by)));

    public Shape Transformed(Matrix3x2 by)
    {
        var contours = Array.ConvertAll(Contours, contour => Array.ConvertAll(contour, point => Vector2.Transform(point, by)));

        // A mirror image winds the other way, and would cut a hole in whatever it was joined to.
        if (by.GetDeterminant() < 0f)
            Array.ForEach(contours, Array.Reverse);
        return new Shape(contours);
    }

    /// <summary>Winds every contour the way the letters' outer ones go, so that overlaps add up.</summary>
    static Shape Union(IEnumerable<Vector2[]> contours) =>
        new([.. contours.Select(contour => SignedArea(contour) > 0f ? [.. contour.Reverse()] : contour)]);

    static float SignedArea(Vector2[] contour) => contour.Select((point, i) => Vector2.Cross(point, contour[(i + 1) % contour.Length])).Sum();

    static IEnumerable<Vector2[]> Stroke(Vector2[] run, float radius)
    {
        for (int i = 0; i < run.Length; i++)
        {
            yield return Round(run[i], new Vector2(radius), JointPoints);
            if (i == 0 || run[i] == run[i - 1])
                continue;
            var along = Vector2.Normalize(run[i] - run[i - 1]) * radius;
            var side = new Vector2(-along.Y, along.X);
            yield return [run[i - 1] + side, run[i] + side, run[i] - side, run[i - 1] - side];
        }
    }

    static Vector2[] Round(Vector2 centre, Vector2 radii, int points) =>
        [.. Enumerable.Range(0, points).Select(i => centre + radii * Dial(360f * i / points))];

    static Vector2 Dial(float degrees) => new(float.SinPi(degrees / 180f), -float.CosPi(degrees / 180f));
}
