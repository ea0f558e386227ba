using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>
/// The states of one way of getting about: on foot, swimming, flying. Its offers are a list of priorities:
/// whenever a state is free to end, the first offer that is wanted follows it.
/// </summary>
sealed class Mode(Graph graph)
{
    readonly OrderedDictionary<string, Stop> stops = [];

    /// <summary>These end any of the mode's states at once, finished or not.</summary>
    public List<Choice> Exits { get; } = [];

    public List<Choice> Offers { get; } = [];
    public IEnumerable<Stop> Stops => stops.Values;

    public void Exit(Condition when, params Role[] to) => Exits.Add(graph.Choose(when, to));

    public void Offer(Condition when, params Role[] variants) => Offers.Add(graph.Choose(when, variants));

    /// <summary>Makes a state part of this mode. For a role that the species lacks, what is said about the result goes nowhere.</summary>
    public Stop Host(Role role)
    {
        var stop = stops.GetValueOrDefault(role.Name) ?? new Stop(graph, this, role);
        if (graph.Has(role))
            stops[role.Name] = stop;
        return stop;
    }

    /// <summary>Offers states that go on for as long as nothing else is wanted more.</summary>
    public void Loop(Condition when, params Role[] variants)
    {
        Offer(when, variants);
        foreach (var role in variants)
            Host(role).Loops();
    }

    /// <summary>Offers states that play through once, unless <paramref name="stay"/> ceases to hold.</summary>
    public void Once(Condition when, Condition? stay, params Role[] variants) =>
        Offer(when, [.. variants.Select(role => Sequence(stay, role))]);

    /// <summary>Hosts states that play one after the other, and returns the first that the species has.</summary>
    public Role Sequence(Condition? stay, params Role[] roles)
    {
        Role[] played = [.. roles.Where(graph.Has)];
        for (int i = 0; i < played.Length; i++)
            Host(played[i]).While(stay).Then(played.Skip(i + 1).Take(1).ToArray()).ThenOffersOf(this);
        return played.FirstOrDefault() ?? roles[0];
    }
}
