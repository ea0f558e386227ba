/*
 * A height field that is flat but for one raised sample is cut into patches, which must cover each
 * cell once, keep full detail at the peak and grow coarse elsewhere.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;

namespace Verdanholm.Engine.Tests.Land;

public sealed class PatchTreeTests
{
    [Theory]
    [InlineData(129)]
    [InlineData(81)]
    public void PatchesCoverEveryCellOnceAndKeepALonePeak(int resolution)
    {
        int cells = resolution - 1, peak = cells - 3;
        var heights = new HeightField(resolution, new Vector3(cells, 50f, cells)) { [peak, peak] = 50f };
        var chosen = new NearestFirst<Patch>();
        // The tiny scale puts the whole field inside the frustum, so no patch is left out for
        // being out of view.
        new PatchTree(heights, Vector3.Zero).Choose(new(new Frustum(Matrix4x4.CreateScale(0.001f)), Vector3.Up * 5f, Tolerance: 0.01f), chosen);

        var patches = chosen.Sorted().ToArray();
        // Ranges exclude their far edge, so a cell on a border belongs to one patch, and
        // Assert.Single fails on a gap as on an overlap.
        Patch Over(int x, int z) => Assert.Single(patches, patch =>
            x >= patch.X && x < patch.X + patch.Step * PatchTree.Cells && z >= patch.Z && z < patch.Z + patch.Step * PatchTree.Cells);

        for (int cell = 0; cell < cells * cells; cell++)
            Over(cell % cells, cell / cells);
        Assert.Equal(1f, Over(peak, peak).Step);
        Assert.True(Over(peak, 0).Step > 1f, "Flat ground far away should be coarse.");
    }
}
