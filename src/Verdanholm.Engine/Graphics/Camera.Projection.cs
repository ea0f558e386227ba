namespace Verdanholm.Engine.Graphics;

// Between the world and the picture. Viewport points run from (0, 0) at the bottom left to (1, 1), screen points are in
// pixels from the same corner, and the Z of either is the distance in front of the camera, negative behind it.
public sealed partial class Camera
{
    (Vector3, Quaternion, Vector4, float, Plane?) frustumMadeFor;
    Frustum frustum;

    /// <summary>From the world to X right, Y up, Z ahead.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            return Mirror is { } mirror ? Matrix4x4.CreateReflection(mirror) * view : view;
        }
    }

    /// <summary>From view space to a cube from −1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfSizeAt(1f), Far - Near);
            var (z, w) = OrthographicSize > 0f
                ? (new Vector4(0f, 0f, 2f / depth, 0f), new Vector4(0f, 0f, -(Far + Near) / depth, 1f))
                : (new Vector4(0f, 0f, (Far + Near) / depth, 1f), new Vector4(0f, 0f, -2f * Far * Near / depth, 0f));
            return Matrix4x4.Create(Vector4.UnitX * scale.X, Vector4.UnitY * scale.Y, z, w);
        }
    }

    public ref readonly Frustum Frustum
    {
        get
        {
            var now = (Node.Position, Node.Rotation, new Vector4(FieldOfView, OrthographicSize, Near, Far), Aspect, Mirror);
            if (now != frustumMadeFor)
                (frustumMadeFor, frustum) = (now, new Frustum(ViewMatrix * ProjectionMatrix));
            return ref frustum;
        }
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        var half = HalfSizeAt(local.Z);
        return new Vector3(Scalar.DivideOrZero(local.X, half.X) * 0.5f + 0.5f, Scalar.DivideOrZero(local.Y, half.Y) * 0.5f + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.ToWorldDirection(new Vector3((point.XY * 2f - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1f));

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, Near));
        return (origin, (ScreenToWorld(new Vector3(screenPoint, Far)) - origin).Normalized);
    }

    Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1f) * (OrthographicSize > 0f ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Angles.ToRadians) * distance);
}
