using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>What a scene's map shows of its terrain.</summary>
/// <param name="Picture">The whole terrain, north up.</param>
/// <param name="Beyond">The colour round the picture.</param>
public sealed record MapChart(string Title, Sprite Picture, Colour Beyond)
{
    public IReadOnlyList<MapName> Regions { get; init; } = [];
    public IReadOnlyList<MapName> Landmarks { get; init; } = [];
}

/// <summary>A name on the map, at shares of its width and height from the south-west corner.</summary>
public readonly record struct MapName(string Text, Vector2 Place);
