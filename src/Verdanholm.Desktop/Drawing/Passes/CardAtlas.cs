using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Photographs of each kind of tree from all round, which stand in for it in the distance at two triangles a tree.</summary>
sealed class CardAtlas(Painter painter) : IDisposable
{
    // A kind has a row of cells: so many from the side, then as many from above.
    const int Sides = 4;
    const int CellWidth = 96;
    const int CellHeight = 192;
    const int KindsAcross = 3;
    const int KindsDown = 11;
    const float PitchFromAbove = 45f;

    /// <summary>Empty space round a photograph keeps its neighbours out of the smaller levels.</summary>
    const float Margin = 1.08f;

    readonly Dictionary<Mesh, Sitter> sitters = [];
    RenderTarget? atlas;

    static Vector2 Size => new(CellWidth * Sides * 2 * KindsAcross, CellHeight * KindsDown);

    bool HasRoom => sitters.Count < KindsAcross * KindsDown;

    /// <summary>Photographs the kinds that are new to it, as far as there is room.</summary>
    public void Admit(Scatter[] scatters, ViewBuffer buffer)
    {
        int known = sitters.Count;
        foreach (var scatter in scatters)
        {
            if (scatter.Kind is { EndsAsCard: true, Levels: [var level, ..] } && !sitters.ContainsKey(level.Mesh) && HasRoom)
                Photograph(level, buffer);
        }

        if (sitters.Count > known)
            atlas!.Picture.RefreshLevels(painter.Store.Filter);
    }

    /// <summary>Null for a kind that has no photographs.</summary>
    public Sitter? Of(ScatterKind kind) => kind.EndsAsCard && sitters.TryGetValue(kind.Levels[0].Mesh, out var sitter) ? sitter : null;

    public void Bind() => atlas?.Picture.Bind(TextureUnit.Material);

    /// <summary>Forgets every kind; those still in use are photographed again.</summary>
    public void Dispose()
    {
        sitters.Clear();
        atlas?.Dispose();
        atlas = null;
    }

    /// <summary>The card that shows a copy to someone in this direction from it.</summary>
    public static Card CardOf(Sitter sitter, in ScatterCopy copy, Vector3 toViewer)
    {
        var local = Quaternion.Conjugate(copy.Rotation) * toViewer;
        int side = MathF.Abs(local.Z) > MathF.Abs(local.X) ? (local.Z < 0f ? 0 : 2) : (local.X < 0f ? 1 : 3);
        bool fromAbove = toViewer.Y > 0.4f;
        var right = Vector3.Cross(toViewer, Vector3.Up).Normalized is var level && level != Vector3.Zero ? level : Vector3.Right;
        var up = fromAbove ? Vector3.Cross(right, toViewer) : Vector3.Up;
        var half = sitter.HalfSize(fromAbove) * copy.Scale.XY;

        var (x, y) = CornerOf(sitter.Slot, side + (fromAbove ? Sides : 0));
        var cell = new Vector4(x, y, CellWidth, CellHeight) / new Vector4(Size.X, Size.Y, Size.X, Size.Y);
        return new Card(copy.Position + Vector3.Up * (sitter.CentreHeight * copy.Scale.Y), right * half.X, up * half.Y, cell, copy.Tint);
    }

    static (int X, int Y) CornerOf(int slot, int cell) => ((slot % KindsAcross * Sides * 2 + cell) * CellWidth, slot / KindsAcross * CellHeight);

    void Photograph(ScatterLevel level, ViewBuffer buffer)
    {
        if (painter.Store.Get(level.Mesh) is not { } mesh
            || painter.Use("Surface", "Portrait", level.Materials[0], Variant.None) is not { } program)
        {
            return;
        }

        var gl = painter.Gl;
        bool isNew = atlas is null;
        atlas ??= new RenderTarget(gl, (int)Size.X, (int)Size.Y, keepsGlare: false);
        atlas.BeginScene(samples: 1);
        gl.ClearColor(0f, 0f, 0f, 0f);
        if (isNew)
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var sitter = sitters[level.Mesh] = Sitter.Of(level.Mesh, sitters.Count);
        program.Set("uModel", Matrix4x4.CreateTranslation(Vector3.Down * sitter.CentreHeight));
        mesh.Bind();
        for (int cell = 0; cell < Sides * 2; cell++)
        {
            var turn = Quaternion.Conjugate(Quaternion.Euler(cell < Sides ? 0f : PitchFromAbove, cell * 360f / Sides, 0f));
            var half = new Vector3(sitter.HalfSize(fromAbove: cell >= Sides), level.Mesh.Bounds.Size.Length());
            buffer.Load(new ViewConstants { ViewProjection = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateScale(Vector3.One / half) });
            var (x, y) = CornerOf(sitter.Slot, cell);
            gl.Viewport(x, y, CellWidth, CellHeight);
            painter.Draw(mesh);
        }
    }

    /// <summary>A kind that has been photographed, and the half sizes of its pictures in the world.</summary>
    public sealed record Sitter(int Slot, float CentreHeight, Vector2 FromSide, Vector2 FromAbove)
    {
        public static Sitter Of(Mesh mesh, int slot)
        {
            var (sin, cos) = float.SinCos(PitchFromAbove * Angles.ToRadians);
            float centre = mesh.Bounds.Centre.Y;
            float width = mesh.Positions.Max(point => MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)));
            float slanted = mesh.Positions.Max(point => MathF.Abs(point.Y - centre) * cos + point.XZ.Length() * sin);
            return new Sitter(slot, centre, new Vector2(width, mesh.Bounds.Extents.Y) * Margin, new Vector2(width, slanted) * Margin);
        }

        public Vector2 HalfSize(bool fromAbove) => fromAbove ? FromAbove : FromSide;
    }

    /// <summary>One distant tree, as Card.vert reads it.</summary>
    public readonly record struct Card(Vector3 Centre, Vector3 Right, Vector3 Up, Vector4 Cell, uint Tint);
}
