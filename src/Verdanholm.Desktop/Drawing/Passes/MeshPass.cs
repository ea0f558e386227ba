using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws the mesh renderers, rigid and skinned.</summary>
sealed class MeshPass(Painter painter)
{
    /// <summary>A mesh whose radius is this share of half the screen's height gets its first lighter level; each next one comes at half.</summary>
    const float FullDetailSize = 0.2f;

    const float SmallestDetailedSize = 0.08f;
    const float SmallestSunkSize = 0.025f;
    const float SmallestSize = 0.006f;

    /// <summary>A mesh no bigger than this is drawn as its speck, where it has one.</summary>
    const float SpeckSize = 0.05f;

    /// <summary>A pose reaches beyond the rest pose's bounds by up to this share of their radius.</summary>
    const float PoseMargin = 0.3f;

    const float BallShare = 0.75f;

    readonly NearestFirst<Item> items = new();
    readonly Vector4[] boneRows = new Vector4[SkinnedRenderer.MostBones * 3];

    /// <summary>Whether the see-through mesh that wants to be told of its drawing showed at all.</summary>
    public SightQuery Sight { get; } = new(painter.Gl);

    /// <summary>Finds what the view takes in, for the draws that follow.</summary>
    public void Collect(in View view, List<MeshRenderer> renderers)
    {
        items.Clear();
        var camera = view.Camera;
        float halfHeight = MathF.Tan(camera.FieldOfView * 0.5f * Angles.ToRadians);
        foreach (var renderer in renderers)
        {
            if (!camera.Draws(renderer.Node.Layer) || (view.IsCaster && !renderer.CastsShadows))
                continue;

            var bounds = renderer.Bounds;
            float radius = bounds.Extents.Length();
            if (renderer is SkinnedRenderer)
                bounds = Bounds.Around(bounds.Centre, bounds.Extents + new Vector3(radius * PoseMargin));

            float distance = Vector3.Distance(bounds.ClosestPoint(view.Eye), view.Eye);
            float size = radius / (camera.OrthographicSize > 0f ? camera.OrthographicSize : halfHeight * MathF.Max(distance, 0.01f));
            bool isSunk = bounds.Max.Y < view.WetBelow;
            if (size < (isSunk ? SmallestSunkSize : SmallestSize) * painter.Settings.SmallestMeshScale || radius < view.SmallestRadius)
                continue;
            if (distance > MathF.Min(camera.ReachFor(renderer.Node.Layer), view.MeshReach) || !view.Frustum.Touches(bounds))
                continue;

            // The level goes by the size of the whole, which the nearest point overstates for what the camera stands close to.
            float whole = radius / (camera.OrthographicSize > 0f ? camera.OrthographicSize : halfHeight * MathF.Max(Vector3.Distance(bounds.Centre, view.Eye), 0.01f));

            // All but the first part of an animal are details, such as its eyes.
            // The lean shadow map gives an animal's shadow a few pixels to the metre, which a speck fills as well as a finer level.
            bool isSpeck = whole < SpeckSize || (view.IsCaster && painter.Settings.IsLean);
            var mesh = isSpeck && renderer.SpeckMesh is { } speck
                ? speck
                : LevelOf(renderer, whole * painter.Settings.MeshDetail, view.Coarseness * (painter.Settings.IsLean ? 2 : 1));
            bool plain = renderer is SkinnedRenderer && (view.IsCaster || view.IsMirrored || size < SmallestDetailedSize * painter.Settings.SmallestMeshScale);
            items.Add(new Item(renderer, mesh, Math.Min(plain ? 1 : mesh.Parts.Length, renderer.Materials.Length), bounds.Min.Y), distance);
        }

        if (!view.IsCaster && !view.IsMirrored)
            KeepToBudget(painter.Settings.MeshTriangleBudget);
    }

    /// <summary>Fills a list with balls that stand for the nearest bodies last collected, each as its centre and radius.</summary>
    public void NearestBodies(Span<Vector4> balls)
    {
        int count = 0;
        foreach (var item in items.Sorted())
        {
            if (item.Renderer is not SkinnedRenderer body || count == balls.Length)
                continue;
            var extents = body.Mesh.Bounds.Extents * body.Node.WorldScale;
            balls[count++] = new Vector4(body.Bounds.Centre, MathF.Min(extents.Y, MathF.Sqrt(extents.X * extents.Z)) * BallShare);
        }
    }

    public void DrawSolid(in View view)
    {
        foreach (var item in items.Sorted())
            Draw(view, item, solid: true);
    }

    public void DrawSeeThrough(in View view)
    {
        var sorted = items.Sorted();
        for (int i = sorted.Length - 1; i >= 0; i--)
        {
            // The sea is in nearly every view, but mostly behind the land.
            bool isWatched = sorted[i].Renderer.WillDraw is not null;
            if (isWatched)
                Sight.Begin();
            Draw(view, sorted[i], solid: false);
            if (isWatched)
                Sight.End();
        }
    }

    static Mesh? LighterThan(MeshRenderer renderer, Mesh mesh)
    {
        // A speck is lighter than any level already.
        if (mesh != renderer.Mesh && mesh == renderer.SpeckMesh)
            return null;
        int level = mesh == renderer.Mesh ? 0 : Array.IndexOf(renderer.LighterMeshes, mesh) + 1;
        return level < renderer.LighterMeshes.Length ? renderer.LighterMeshes[level] : null;
    }

    static Mesh LevelOf(MeshRenderer renderer, float size, int coarseness)
    {
        int level = Math.Max(0, (int)MathF.Ceiling(MathF.Log2(FullDetailSize / size))) + coarseness;
        return level == 0 || renderer.LighterMeshes is not [_, ..] lighter ? renderer.Mesh : lighter[Math.Min(level, lighter.Length) - 1];
    }

    // The nearest keep their detail, and each budget spent takes a level off those behind. A herd that crowds the camera
    // would otherwise cost as much as all the rest of the view.
    void KeepToBudget(int budget)
    {
        int spent = 0;
        foreach (ref var item in items.Sorted())
        {
            for (int spare = spent / Math.Max(1, budget); spare > 0 && LighterThan(item.Renderer, item.Mesh) is { } lighter; spare--)
                item = item with { Mesh = lighter };
            spent += item.Mesh.Parts is [var first, ..] ? first.Length / 3 : 0;
        }
    }

    void Draw(in View view, in Item item, bool solid)
    {
        var renderer = item.Renderer;
        var skinned = renderer as SkinnedRenderer;
        var variant = view.VariantFor(item.Lowest) | (skinned is null ? Variant.None : Variant.Skinned);
        bool posed = false;
        for (int part = 0; part < item.Parts; part++)
        {
            // The lightest levels of an animal have no eyes to draw.
            var material = renderer.Materials[part];
            if (material.Shader.IsSolid != solid || item.Mesh.Parts[part].Length == 0 || painter.Store.Get(item.Mesh) is not { } mesh)
                continue;
            if (painter.Use(material, variant) is not { } program)
                continue;

            if (skinned is null)
            {
                program.Set("uModel", renderer.Node.WorldMatrix);
            }
            else
            {
                if (!posed)
                    Pose(skinned);
                posed = true;
                program.Set("uBones", boneRows.AsSpan(0, skinned.Bones.Length * 3));
                program.Set("uShapeWeight", skinned.ShapeWeight / 100f);
            }

            program.Set("uBodyRadius", renderer.Mesh.Bounds.Extents.Length());
            if (!solid && material.GetTexture("_ReflectionRT") is { } reflection)
                program.Set("uReflectionProjection", painter.Store.TargetOf(reflection).ViewProjection);
            mesh.Bind();
            painter.Draw(mesh, part);
        }
    }

    void Pose(SkinnedRenderer renderer)
    {
        for (int bone = 0; bone < renderer.Bones.Length; bone++)
        {
            var rows = Matrix4x4.Transpose(renderer.SkinMatrix(bone));
            (boneRows[bone * 3], boneRows[bone * 3 + 1], boneRows[bone * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }
    }

    readonly record struct Item(MeshRenderer Renderer, Mesh Mesh, int Parts, float Lowest);
}
