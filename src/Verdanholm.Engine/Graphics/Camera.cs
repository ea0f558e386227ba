namespace Verdanholm.Engine.Graphics;

public enum ClearMode
{
    Sky,
    Colour,
}

/// <summary>What a camera is asked to keep besides the colours.</summary>
public enum DepthMode
{
    None,
    Depth,
}

/// <summary>A view of the world, along its node's Z axis. The <see cref="ImageEffect"/>s on its node run in their order.</summary>
public sealed partial class Camera : Component
{
    public const int LayerCount = 32;

    /// <summary>The camera that fills the window: the latest enabled one without a <see cref="Target"/>.</summary>
    public static Camera? Main => Stage.Current.Local<Drawables>().Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Above 0 the view has no perspective, and this is half its height in world units.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 4000f;
    public ClearMode ClearMode { get; set; }

    /// <summary>With an alpha of 0 a <see cref="Target"/> stays see-through where nothing is drawn.</summary>
    public Colour Background { get; set; } = Colour.Black;

    public DepthMode DepthMode { get; set; }

    /// <summary>A bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>For each layer the distance beyond which it is left out; 0 means <see cref="Far"/>.</summary>
    public float[] LayerCullDistances { get; set; } = new float[LayerCount];

    /// <summary>A picture to draw into in place of the window, whenever it is asked to.</summary>
    public Texture? Target { get; set; }

    /// <summary>Makes it show the world mirrored in a plane, leaving out what lies behind the plane.</summary>
    public Plane? Mirror { get; set; }

    /// <summary>The shape of the view, where it is not that of the picture.</summary>
    public float? FixedAspect { get; set; }

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Stage.Display.Size;
    public float Aspect => FixedAspect ?? PixelSize.X / MathF.Max(1f, PixelSize.Y);

    public bool Draws(int layer) => (LayerMask >> layer & 1) != 0;

    public float ReachFor(int layer) => LayerCullDistances[layer] > 0f ? LayerCullDistances[layer] : Far;

    public bool Sees(in Bounds bounds, int layer) =>
        Draws(layer) && Frustum.Touches(bounds) && Vector3.Distance(bounds.ClosestPoint(Node.Position), Node.Position) <= ReachFor(layer);

    protected override void OnEnable() => Stage.Local<Drawables>().Cameras.Add(this);

    protected override void OnDisable() => Stage.Local<Drawables>().Cameras.Remove(this);
}
