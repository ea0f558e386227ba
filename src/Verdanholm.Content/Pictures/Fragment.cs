namespace Verdanholm.Content.Pictures;

/// <summary>A place on the triangle whose indices begin at <c>First</c>, as the shares of its three corners.</summary>
readonly record struct Fragment(int First, Vector3 Shares, float Depth)
{
    public static Fragment Empty => new(-1, default, float.MaxValue);
}
