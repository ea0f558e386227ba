using System.Runtime.InteropServices;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws plants and rocks: all the copies of one level of one kind in a single call.</summary>
sealed class ScatterPass(Painter painter)
{
    /// <summary>A copy grows out of the ground over this share of its reach, so that none pops up.</summary>
    const float GrowingShare = 0.1f;

    /// <summary>A plant that only stands at the water's edge need not pay for the sea's colours.</summary>
    const float WetMargin = 2f;

    readonly List<List<ScatterCopy>> batches = [];

    public void Draw(in View view, Scatter scatter)
    {
        var kind = scatter.Kind;
        if ((view.IsCaster && !kind.CastsShadows) || scatter.Radius < view.SmallestRadius)
            return;

        while (batches.Count < kind.Levels.Length)
            batches.Add([]);

        float reach = kind.Reach * painter.Settings.SceneryReach, lowest = float.MaxValue;
        foreach (var cell in scatter.Cells)
        {
            float nearest = Vector3.Distance(cell.Bounds.ClosestPoint(view.Eye), view.Eye);
            if (nearest < reach && view.Frustum.Touches(cell.Bounds))
                lowest = MathF.Min(lowest, Collect(view, scatter, cell.Copies, nearest));
        }

        for (int level = 0; level < kind.Levels.Length; level++)
        {
            if (batches[level].Count > 0)
                DrawBatch(kind, kind.Levels[level], CollectionsMarshal.AsSpan(batches[level]), view.VariantFor(lowest + WetMargin));
            batches[level].Clear();
        }
    }

    /// <summary>Sorts a cell's visible copies into the batches, and gives the height of the lowest.</summary>
    float Collect(in View view, Scatter scatter, ScatterCopy[] copies, float nearest)
    {
        var (kind, settings, frustum) = (scatter.Kind, painter.Settings, view.Frustum);
        float reach = kind.Reach * settings.SceneryReach, thinFrom = MathF.Min(kind.ThinFrom, kind.Reach) * settings.SceneryReach;
        float lowest = float.MaxValue;
        for (int i = 0; i < copies.Length; i++)
        {
            // Most copies end early, so that there are about as many on each part of the screen, near or far.
            float share = 1f - (float)i / copies.Length;
            float ownReach = float.Lerp(thinFrom, reach, share * share);
            if (ownReach < nearest)
                break;

            ref readonly var copy = ref copies[i];
            float distance = Vector3.Distance(copy.Position, view.Eye), scale = MathF.Max(copy.Scale.X, copy.Scale.Y);
            if (distance >= ownReach || !frustum.Touches(copy.Position + Vector3.Up * (scatter.CentreHeight * copy.Scale.Y), scatter.Radius * scale))
                continue;

            int level = 0;
            while (level < kind.Levels.Length - 1 && distance > kind.Levels[level].Reach * settings.DetailReach)
                level++;

            float grown = MathF.Min(1f, (ownReach - distance) / (ownReach * GrowingShare));
            batches[Math.Min(level + view.Coarseness, kind.Levels.Length - 1)].Add(copy with { Scale = copy.Scale * grown });
            lowest = MathF.Min(lowest, copy.Position.Y);
        }

        return lowest;
    }

    void DrawBatch(ScatterKind kind, ScatterLevel level, ReadOnlySpan<ScatterCopy> copies, Variant variant)
    {
        if (painter.Store.Get(level.Mesh) is not { } mesh)
            return;

        mesh.Bind();
        painter.Instances.Load(copies, 3, 4, 3, InstanceStream.PackedColour);
        for (int part = 0; part < mesh.PartCount; part++)
        {
            if (painter.Use(level.Materials[part], variant | Variant.Instanced) is not { } program)
                continue;
            program.Set("uSway", kind.Sway);
            painter.Draw(mesh, part, copies.Length);
        }
    }
}
