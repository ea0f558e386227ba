using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Get to where two of the player's own kind are waiting.</summary>
sealed record Homecoming(string Goal, Vector2 Spot) : Reach(Goal, Spot)
{
    const float SecondsBetweenCalls = 6f;

    public override QuestObjective Build(Node set, Mission mission)
    {
        float apart = mission.Hero.BySize(4f, 8f, 13f);
        AddKin(set, mission.Hero, Spot + new Vector2(apart, 4f), skin: 1);
        AddKin(set, mission.Hero, Spot + new Vector2(-apart, 8f), skin: 2);
        return base.Build(set, mission);
    }

    // Beside the set rather than on it, so that they are still there behind the result panel.
    static void AddKin(Node set, Hero hero, Vector2 spot, int skin) => set.Add(new WhenShown(() =>
    {
        var kin = Mannequin.Of(hero.ClassName).Spawn(set.Parent).Require<Mannequin>();
        (kin.Node.Position, kin.Node.Rotation) = (Spots.Surface(spot) + Vector3.Down * (hero.Swims ? 4f : 0f), Quaternion.Euler(0f, 180f, 0f));
        kin.Dress(skin, skin);
        kin.Every(SecondsBetweenCalls, () => kin.Perform("Call"), firstAfter: skin * SecondsBetweenCalls / 2f);
    }));
}
