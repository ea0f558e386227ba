/*
 * Turns repeated looks at one animal into counts, deaths and faults in a shared SoakReport. Each
 * call to Observe checks the animal's place, then its progress or its death, then what it is
 * doing, largely by comparing present values with those saved at the look before. The saved values
 * are therefore replaced last.
 */
using Verdanholm.Content.Island;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Wildlife;

/// <summary>Watches one animal: what it is seen doing, how it dies, and anything that should never happen to it.</summary>
sealed class FieldNotes(Creature animal, SoakReport report)
{
    const float StuckSeconds = 60f;
    const float LeastProgress = 3f;
    const float Ceiling = 600f;

    readonly HashSet<string> reported = [];
    (float Health, float Food, float Water, float Stamina) last = (animal.health, animal.food, animal.water, animal.stamina);
    Sighting? lastSighting;
    Vector3 anchor = animal.Node.Position;
    float secondsAtAnchor;

    public void Observe(float seconds)
    {
        CheckPlace();
        // A death is noted once, at the first look that finds health gone after one that found
        // some. An animal already dead when its notes begin adds no death.
        if (animal.health > 0f)
            CheckProgress(seconds);
        else if (last.Health > 0f)
            NoteDeath();

        if (Doing() is { } sighting && sighting != lastSighting)
            report.Sightings[sighting]++;
        // A look without a gain or a blow doesn't end a meal or a fight: food of 50, 51, 51, 52
        // counts as one Grazing. Drinking is forgotten at such a pause, so the next gain counts
        // again.
        lastSighting = Doing() ?? (animal.behavior is Behaviors.Food or Behaviors.Battle or Behaviors.Contest ? lastSighting : null);
        last = (animal.health, animal.food, animal.water, animal.stamina);
    }

    /// <summary>Judged by effect where there is one: wanting to drink is not drinking.</summary>
    Sighting? Doing() => animal.behavior switch
    {
        Behaviors.Water when animal.water > last.Water => Sighting.Drinking,
        Behaviors.Food when animal.food > last.Food => animal.herbivorous ? Sighting.Grazing : Sighting.Feeding,
        Behaviors.Repose when animal.isConstrained => Sighting.Resting,
        Behaviors.ToHerd or Behaviors.ToFriend => Sighting.Herding,
        Behaviors.ToHunt or Behaviors.Hunt => Sighting.Hunting,
        Behaviors.ToFlee => Sighting.Fleeing,
        Behaviors.Battle or Behaviors.Contest when animal.health < last.Health && animal.lastHit > 0f => Sighting.Fighting,
        _ => null,
    };

    void CheckPlace()
    {
        var centre = animal.body.WorldCentreOfMass;
        // A NaN or infinity survives the sum, so one test covers all these values. It comes first
        // because comparisons with NaN are false and would let it pass.
        if (!float.IsFinite(centre.LengthSquared() + animal.headPos.LengthSquared() + animal.health + animal.food + animal.water + animal.stamina))
            Complain("is not a number");
        else if (centre.Y < IslandMap.HeightAt(centre.XZ))
            Complain("is under the terrain");
        else if (MathF.Max(MathF.Abs(centre.X), MathF.Abs(centre.Z)) > IslandMap.Limit || centre.Y > Ceiling)
            Complain("is outside the world");
    }

    void CheckProgress(float seconds)
    {
        bool wantsToMove = animal is WildBoar || animal.behavior.StartsWith("To", StringComparison.Ordinal);
        // Progress is distance from the anchor, not path walked, so circling within 3 units for 60
        // seconds counts as stuck.
        if (!wantsToMove || Vector3.Distance(anchor, animal.Node.Position) > LeastProgress)
            (anchor, secondsAtAnchor) = (animal.Node.Position, 0f);
        else if ((secondsAtAnchor += seconds) >= StuckSeconds)
            Complain("is stuck");
    }

    void NoteDeath()
    {
        bool killed = animal.lastHit > 0f;
        // The first match wins, and needs are read from the look before: if no earlier case
        // applies and both food and water were 0, the cause is "starved".
        string cause = killed ? "killed"
            : animal.isInWater && !animal.canSwim ? "drowned"
            : !animal.canWalk && !animal.isInWater ? "stranded"
            : last.Food == 0f ? "starved"
            : last.Water == 0f ? "died of thirst"
            : last.Stamina == 0f ? "died of exhaustion"
            : "gored";
        report.Sightings[Sighting.Kill] += killed ? 1 : 0;
        report.Deaths.Add((animal.Node.Name, cause));
    }

    void Complain(string fault)
    {
        // Add returns false for a repeat, so these notes report each kind of fault once, as it
        // first appeared.
        if (reported.Add(fault))
        {
            report.Faults.Add($"{animal.Stage.Time.Now,6:0} s  {animal.Node.Name} {fault} at {animal.Node.Position:0}: "
                + $"{animal.behavior} {animal.distTGT:0} away, in {animal.OnAnm.Id}, touching {animal.objCOL?.Name ?? "nothing"}");
        }
    }
}
