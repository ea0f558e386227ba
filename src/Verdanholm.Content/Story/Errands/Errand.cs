using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>One objective of a route, and how to set its scene.</summary>
/// <param name="Goal">The line that the HUD shows.</param>
abstract record Errand(string Goal)
{
    /// <summary>What the narrator says as it begins.</summary>
    public required string Tale { get; init; }

    /// <summary>Makes the objective, and puts its props and relays on <paramref name="set"/>, which is active while it lasts.</summary>
    public abstract QuestObjective Build(Node set, Mission mission);

    /// <summary>Its turn has come.</summary>
    public virtual void Open(Node set) => set.ActiveSelf = true;
}
