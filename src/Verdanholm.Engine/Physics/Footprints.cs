using System.Collections;

namespace Verdanholm.Engine.Physics;

/// <summary>A coarse map of where anything stands, seen from above. Most of the world is open ground, and this says so at a glance.</summary>
sealed class Footprints
{
    const int Side = 512;

    /// <summary>Beyond this many cells, reading the map would take longer than the search that it is meant to spare.</summary>
    const int MostCellsRead = 64;

    readonly BitArray taken = new(Side * Side);
    readonly Bounds extent;

    public Footprints(IReadOnlyList<Bounds> boxes)
    {
        extent = boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(box));
        foreach (var box in boxes)
        {
            var (from, to) = (CellOf(box.Min), CellOf(box.Max));
            for (int z = from.Z; z <= to.Z; z++)
            {
                for (int x = from.X; x <= to.X; x++)
                    taken[z * Side + x] = true;
            }
        }
    }

    public Bounds Extent => extent;

    public bool MayHold(in Bounds box)
    {
        if (!extent.Overlaps(box))
            return false;

        var (from, to) = (CellOf(box.Min), CellOf(box.Max));
        bool any = (to.X - from.X + 1) * (to.Z - from.Z + 1) > MostCellsRead;
        for (int z = from.Z; !any && z <= to.Z; z++)
        {
            for (int x = from.X; x <= to.X; x++)
                any |= taken[z * Side + x];
        }

        return any;
    }

    (int X, int Z) CellOf(Vector3 point)
    {
        var cell = Vector3.Clamp((point - extent.Min) / extent.Size * Side, Vector3.Zero, new Vector3(Side - 1));
        return ((int)cell.X, (int)cell.Z);
    }
}
