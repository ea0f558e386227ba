using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Lays a ribbon of water along a curve. Whoever authors it calls <see cref="UpdateRiver"/>; play never rebuilds it.</summary>
public sealed class ProceduralRiver : Component
{
    public List<RiverControlPoint> controlPoints = [];

    /// <summary>Samples from one control point to the next.</summary>
    public int curveResolution = 10;

    /// <summary>Texture repeats per unit of length.</summary>
    public float uvTiling = 1f;

    MeshRenderer? meshFilter;

    RiverCourse Course => new(controlPoints);

    /// <summary>The point between <paramref name="p1"/> and <paramref name="p2"/> on the uniform spline through all four.</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t * t + (3f * p1 - p0 - 3f * p2 + p3) * t * t * t);

    public Vector3 GetPoint(float t) => Course.PointAt(t);

    public float GetWidth(float t) => Course.WidthAt(t);

    public void UpdateRiver() => Holder().Mesh = Course.Ribbon(curveResolution, uvTiling);

    protected override void OnEnable() => Holder();

    MeshRenderer Holder() => meshFilter ??= Node.Get<MeshRenderer>() ?? Node.Add(new MeshRenderer
    {
        Mesh = new MeshBuilder().Build("River"),
        Materials = [new Material(Shader.River)],
        CastsShadows = false,
    });

    /// <summary>A point that the river passes through, in its node's space.</summary>
    public sealed class RiverControlPoint
    {
        public Vector3 position;
        public float width = 2f;
    }
}
