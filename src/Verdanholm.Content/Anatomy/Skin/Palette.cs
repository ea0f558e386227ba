namespace Verdanholm.Content.Anatomy;

/// <summary>The colours of one skin, as 0xRRGGBB.</summary>
/// <param name="Display">For what the animal shows off: crests, sails, frills and plumes.</param>
public sealed record Palette(uint Back, uint Flank, uint Belly, uint Marking, uint Display, Pattern Pattern, uint Horn = 0xE2D3AE);
