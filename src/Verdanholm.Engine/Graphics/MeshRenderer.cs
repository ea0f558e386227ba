namespace Verdanholm.Engine.Graphics;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    /// <summary>One for each part of the mesh.</summary>
    public required Material[] Materials { get; set; }

    /// <summary>Ever lighter stand-ins with the same parts, shown as the mesh gets smaller on screen.</summary>
    public Mesh[] LighterMeshes { get; set; } = [];

    /// <summary>With the same parts, shown instead of any level when the mesh is hardly more than a speck on screen.</summary>
    public Mesh? SpeckMesh { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Raised before a camera draws a picture that has this mesh in it.</summary>
    public Action<Camera, IGraphicsDevice>? WillDraw { get; set; }

    /// <summary>In the world, as the node stands at this moment.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Whether some enabled camera has it in view. Needs no window.</summary>
    public bool IsVisible
    {
        get
        {
            if (!IsRunning)
                return false;

            var bounds = Bounds;
            foreach (var camera in Stage.Local<Drawables>().Cameras)
            {
                if (camera.Sees(bounds, Node.Layer))
                    return true;
            }

            return false;
        }
    }

    protected override void OnEnable() => Stage.Local<Drawables>().Meshes.Add(this);

    protected override void OnDisable() => Stage.Local<Drawables>().Meshes.Remove(this);
}
