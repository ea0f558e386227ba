namespace Verdanholm.Content.Anatomy;

/// <summary>A slice through the body: where its middle lies in the side view, and how far the flesh reaches from there.</summary>
public readonly record struct Station(float Z, float Y, float HalfHeight, float HalfWidth)
{
    public Vector3 Centre => new(0f, Y, Z);
}
