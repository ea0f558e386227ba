using Raylib_cs;
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Painting;

namespace Verdanholm.Desktop.Drawing;

/// <summary>Draws a game's canvases over whatever is in the bound frame buffer.</summary>
public sealed class CanvasRenderer : IDisposable
{
    // The batch has no attribute to spare, so the greyness travels as Z.
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform vec2 screenSize;
        out vec2 uv;
        out vec4 tint;
        flat out float greyness;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            greyness = vertexPosition.z;
            gl_Position = vec4(vertexPosition.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 uv;
        in vec4 tint;
        flat in float greyness;
        uniform sampler2D texture0;
        out vec4 colour;
        void main()
        {
            colour = texture(texture0, uv) * tint;
            colour.rgb = mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), greyness);
        }
        """;

    readonly CanvasPainter painter = new();

    /// <summary>What the last frame painted, for a frame that shows the last frame's scene; and room for this frame's.</summary>
    (Quad[] Quads, int Count) kept = ([], 0), painting = ([], 0);
    readonly CanvasTextures textures = new();
    readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly int screenSizeLocation;

    public CanvasRenderer() => screenSizeLocation = Raylib.GetShaderLocation(shader, "screenSize");

    /// <param name="late">The window shows the scene as it was drawn the frame before, and the screens go with it.</param>
    public void Draw(Stage stage, bool late)
    {
        var painted = painter.Paint(stage);
        if (painting.Quads.Length < painted.Length)
            painting.Quads = new Quad[painted.Length * 2];
        painted.CopyTo(painting.Quads);
        painting.Count = painted.Length;

        var quads = late ? kept.Quads.AsSpan(0, kept.Count) : painted;
        Begin(stage.Display.Size);
        while (!quads.IsEmpty)
            quads = quads[DrawRun(quads)..];
        End();
        (kept, painting) = (painting, kept);
        textures.DropUnused();
    }

    /// <summary>Frees the copies of a game's pictures, once that game has ended.</summary>
    public void Forget() => textures.Dispose();

    public void Dispose()
    {
        textures.Dispose();
        Raylib.UnloadShader(shader);
    }

    static void Send(in Corner corner, float greyness)
    {
        Rlgl.Color4ub((byte)corner.Tint, (byte)(corner.Tint >> 8), (byte)(corner.Tint >> 16), (byte)(corner.Tint >> 24));
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex3f(corner.Position.X, corner.Position.Y, greyness);
    }

    static void ClipTo(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    static void End()
    {
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    void Begin(Vector2 screenSize)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.EnableScissorTest();

        // Alpha is added up by itself, or a screenshot would have holes wherever a panel is see-through.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        Raylib.SetShaderValue(shader, screenSizeLocation, screenSize, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
    }

    /// <summary>Draws the leading quads that share a texture and a clip, and returns how many that were.</summary>
    int DrawRun(ReadOnlySpan<Quad> quads)
    {
        var (texture, clip) = (quads[0].Texture, quads[0].Clip);
        Rlgl.SetTexture(textures.IdOf(texture));
        Rlgl.Begin(DrawMode.Quads);
        ClipTo(clip);

        int count = 0;
        for (; count < quads.Length && quads[count].Texture == texture && quads[count].Clip == clip; count++)
        {
            ref readonly var quad = ref quads[count];
            Send(quad.A, quad.Greyness);
            Send(quad.B, quad.Greyness);
            Send(quad.C, quad.Greyness);
            Send(quad.D, quad.Greyness);
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        return count;
    }
}
