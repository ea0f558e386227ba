/*
 * Gathers the plants and rocks that one view takes in, then draws them as instanced copies.
 * Collect walks each scatter's cells and sorts the surviving copies into one batch per level of
 * detail, or into a shared card list when the last level has a picture in the atlas. DrawMeshes
 * and DrawCards then read those lists, so Collect must run first for the same view; the next
 * Collect empties them.
 */
using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Draws plants and rocks: all the copies of one level of one kind in a single call, and all the distant trees in another.</summary>
sealed class ScatterPass(Painter painter) : IDisposable
{
    /// <summary>A copy grows out of the ground over this share of its reach, so that none pops up.</summary>
    const float GrowingShare = 0.1f;

    /// <summary>
    /// Compared with the top of a mesh's own bounds, before any copy's scale. A swaying mesh below
    /// it hands the shader its height, the others 0.
    /// </summary>
    const float TallestUndergrowth = 12f;

    /// <summary>
    /// Grows as needed and is reused between views. Only the first batchesInUse entries belong to
    /// the current view; later ones may hold stale copies.
    /// </summary>
    readonly List<Batch> batches = [];
    readonly NearestFirst<CardAtlas.Card> cards = new();
    readonly GpuMesh quad = new(painter.Gl, new MeshBuilder().Card(Vector3.Down, Vector3.Right, Vector3.Up * 2f).Build("Card"));
    int batchesInUse;

    public CardAtlas Atlas { get; } = new(painter);

    /// <summary>Finds what the view takes in, for the draws that follow.</summary>
    public void Collect(in View view, Scatter[] scatters)
    {
        batchesInUse = 0;
        cards.Clear();
        foreach (var scatter in scatters)
        {
            if ((view.IsCaster && !scatter.Kind.CastsShadows) || scatter.Radius < view.SmallestRadius)
                continue;

            int first = OpenBatches(scatter.Kind);
            float reach = MathF.Min(scatter.Kind.Reach * painter.Settings.SceneryReach, view.PlantReach);
            foreach (var cell in scatter.Cells)
            {
                float nearest = Vector3.Distance(cell.Bounds.ClosestPoint(view.Eye), view.Eye);
                if (nearest < reach && view.Frustum.Touches(cell.Bounds))
                    Collect(view, scatter, cell.Copies, nearest, first);
            }
        }
    }

    /// <summary>Draws the finest levels first, as they are the nearest.</summary>
    public void DrawMeshes(in View view)
    {
        // Batches lie grouped by kind, so each level takes a pass over them all; counting the
        // drawn ones ends the loop without knowing the deepest level.
        for (int level = 0, drawn = 0; drawn < batchesInUse; level++)
        {
            for (int i = 0; i < batchesInUse; i++)
            {
                if (batches[i].Level != level)
                    continue;
                Draw(view, batches[i]);
                drawn++;
            }
        }
    }

    public void DrawCards(in View view)
    {
        if (cards.Count == 0)
            return;

        painter.Use("Card", "Card", view.Variant);
        painter.Switch(EnableCap.SampleAlphaToCoverage, !view.IsCaster && !painter.Settings.IsLean);
        painter.Gl.Disable(EnableCap.CullFace);
        Atlas.Bind();
        quad.Bind();
        painter.Instances.Load(cards.Sorted(), 3, 3, 3, 4, InstanceStream.PackedColour);
        painter.Draw(quad, copies: cards.Count);
    }

    public void Dispose()
    {
        Atlas.Dispose();
        quad.Dispose();
    }

    /// <summary>
    /// Opens one batch per level, side by side, and returns the index of the first, so that level n
    /// is found at that index plus n. With 4 in use and a kind of 3 levels, it opens 4, 5 and 6 and
    /// returns 4.
    /// </summary>
    int OpenBatches(ScatterKind kind)
    {
        for (int level = 0; level < kind.Levels.Length; level++, batchesInUse++)
        {
            if (batchesInUse == batches.Count)
                batches.Add(new Batch());
            batches[batchesInUse].Open(kind, level);
        }

        return batchesInUse - kind.Levels.Length;
    }

    void Collect(in View view, Scatter scatter, ScatterCopy[] copies, float nearest, int firstBatch)
    {
        var (kind, settings, frustum) = (scatter.Kind, painter.Settings, view.Frustum);
        float reach = kind.Reach * settings.SceneryReach, thinFrom = MathF.Min(kind.ThinFrom, kind.Reach) * settings.SceneryReach;
        int last = kind.Levels.Length - 1;
        var sitter = Atlas.Of(kind);
        // The undergrowth share cuts off the array's tail, and a fraction still counts: 10 copies
        // at 0.25 give 2.5, so copies 0, 1 and 2 are visited.
        float count = kind.CastsShadows ? copies.Length : copies.Length * settings.UndergrowthShare;
        for (int i = 0; i < count; i++)
        {
            // Most copies end early, so that there are about as many on each part of the screen, near or far.
            float share = 1f - i / count, ownReach = MathF.Min(float.Lerp(thinFrom, reach, share * share), view.PlantReach);
            // Reaches only shrink along the array, so once one falls short of the cell's nearest
            // point, the rest do too. With a reach of 100 thinning from 20, the copy halfway has a
            // share of 0.5 and reaches 20 + 80 * 0.25 = 40.
            if (ownReach < nearest)
                break;

            ref readonly var copy = ref copies[i];
            var centre = copy.Position + Vector3.Up * (scatter.CentreHeight * copy.Scale.Y);
            float distance = Vector3.Distance(copy.Position, view.Eye);
            if (distance >= ownReach || !frustum.Touches(centre, scatter.Radius * MathF.Max(copy.Scale.X, copy.Scale.Y)))
                continue;

            int level = 0;
            while (level < last && distance > kind.Levels[level].Reach * settings.DetailReach)
                level++;
            level = Math.Min(level + view.Coarseness, last);

            // At a distance of 95 with a reach of 100, 5 / 10 gives half size. The distance check
            // above keeps the factor above zero.
            var grown = copy with { Scale = copy.Scale * MathF.Min(1f, (ownReach - distance) / (ownReach * GrowingShare)) };
            if (level == last && sitter is not null)
                cards.Add(CardAtlas.CardOf(sitter, grown, view.ToViewer(centre)), view.DepthOf(centre, distance));
            else
                batches[firstBatch + level].Add(grown, view.DepthOf(centre, distance));
        }
    }

    void Draw(in View view, Batch batch)
    {
        var level = batch.Kind.Levels[batch.Level];
        if (batch.Copies.Count == 0 || painter.Store.Get(level.Mesh) is not { } mesh)
            return;

        mesh.Bind();
        painter.Instances.Load(batch.Copies.Sorted(), 3, 4, 3, InstanceStream.PackedColour);
        for (int part = 0; part < mesh.PartCount; part++)
        {
            // One copy low enough to be wet puts the whole batch on the wet variant, since a
            // single call draws them all.
            if (painter.Use(level.Materials[part], view.VariantFor(batch.Lowest) | Variant.Instanced) is not { } program)
                continue;
            program.Set("uSway", batch.Kind.Sway);
            program.Set("uYieldingHeight", batch.Kind.Sway > 0f && level.Mesh.Bounds.Max.Y < TallestUndergrowth ? level.Mesh.Bounds.Max.Y : 0f);
            painter.Draw(mesh, part, batch.Copies.Count);
        }
    }

    /// <summary>The copies in view of one level of one kind.</summary>
    sealed class Batch
    {
        public ScatterKind Kind { get; private set; } = null!;
        public int Level { get; private set; }
        public float Lowest { get; private set; }
        public NearestFirst<ScatterCopy> Copies { get; } = new();

        public void Open(ScatterKind kind, int level)
        {
            (Kind, Level, Lowest) = (kind, level, float.MaxValue);
            Copies.Clear();
        }

        public void Add(in ScatterCopy copy, float distance)
        {
            Copies.Add(copy, distance);
            Lowest = MathF.Min(Lowest, copy.Position.Y);
        }
    }
}
