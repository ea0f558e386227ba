namespace Verdanholm.Content.Story;

/// <summary>An enemy of the story. Its fights are measured in blows, so that they are as hard for one species as for another.</summary>
/// <param name="Name">What its health bar says.</param>
/// <param name="LandClass">Its species on land.</param>
/// <param name="SeaClass">Its species at sea.</param>
/// <param name="Size">Against a small player; it grows with the player.</param>
/// <param name="Blows">How many of the player's it takes.</param>
/// <param name="Bite">The share of the player's health that one of its own takes; at 0 it limps and never fights.</param>
/// <param name="Bounty">Cash for beating it.</param>
sealed record FoeKind(string Name, string LandClass, string SeaClass, float Size, int Blows, float Bite, int Bounty)
{
    public static FoeKind Thief { get; } = new("Egg Thief", "Ovi", "Ichthy", 0.95f, Blows: 3, Bite: 0.05f, Bounty: 20);
    public static FoeKind Chief { get; } = new("Old Scar", "Dilo", "Heli", 0.75f, Blows: 6, Bite: 0.08f, Bounty: 100);
    public static FoeKind Straggler { get; } = Thief with { Name = "Lame Thief", Bite = 0f };

    public static IEnumerable<string> Classes => [Thief.LandClass, Thief.SeaClass, Chief.LandClass, Chief.SeaClass];
}
