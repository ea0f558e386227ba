namespace Verdanholm.Content.Story;

/// <summary>One way through the story. Spots are world X and Z.</summary>
/// <param name="Errands">The objectives, in order.</param>
/// <param name="Amber">Where the amber for a star lies, a little off the way.</param>
/// <param name="Fossils">The same for the fossils.</param>
sealed record Route(Errand[] Errands, Vector2[] Amber, Vector2[] Fossils);
