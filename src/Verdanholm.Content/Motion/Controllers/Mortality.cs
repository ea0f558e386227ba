using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires dying, which comes before everything else, and revival, which is always a death played backwards.</summary>
sealed class Mortality(Graph graph)
{
    const float RisingSpeed = -1.25f;

    readonly Mode dead = graph.AddMode();
    readonly Mode rising = graph.AddMode();
    readonly Wishes wants = graph.Wants;

    /// <summary>Ends every state of a mode in one of these, ahead of whatever else would.</summary>
    public void Kill(Mode mode, params Role[] deaths) => mode.Exits.Insert(0, graph.Choose(wants.Dead, deaths));

    /// <summary>A state that a dead animal stays in, until it is revived.</summary>
    public Stop Lie(Role death) => dead.Host(death);

    /// <summary>Revives an animal that lies in <paramref name="death"/>, if <paramref name="when"/> holds.</summary>
    public void Revive(Role death, Condition when, Mode into, params string[] names)
    {
        Role[] roles = [.. names.Select(name => death with { Name = name, Speed = RisingSpeed, ClipOf = death.Name })];
        if (!graph.Has(death))
            return;

        Lie(death).On(!wants.Dead & when, roles);
        foreach (var role in roles.Where(role => rising.Stops.All(stop => stop.Role.Name != role.Name)))
            rising.Host(role).On(wants.Dead, death).ThenOffersOf(into);
    }
}
