using System.Runtime.InteropServices;

namespace Verdanholm.Engine.Graphics;

/// <summary>Things to be drawn in order of their distance, so that what is hidden is never shaded.</summary>
public sealed class NearestFirst<T>
{
    readonly List<T> items = [];
    readonly List<float> distances = [];

    public int Count => items.Count;

    public void Add(in T item, float distance)
    {
        items.Add(item);
        distances.Add(distance);
    }

    /// <summary>Nearest first. The items may be changed in place until the next add.</summary>
    public Span<T> Sorted()
    {
        CollectionsMarshal.AsSpan(distances).Sort(CollectionsMarshal.AsSpan(items));
        return CollectionsMarshal.AsSpan(items);
    }

    public int CountWithin(float distance)
    {
        int count = 0;
        foreach (float own in distances)
            count += own <= distance ? 1 : 0;
        return count;
    }

    public void Clear()
    {
        items.Clear();
        distances.Clear();
    }
}
