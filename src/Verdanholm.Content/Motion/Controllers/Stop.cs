using Verdanholm.Engine.Animation;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>One state of a <see cref="Mode"/> and the ways out of it.</summary>
sealed class Stop(Graph graph, Mode mode, Role role)
{
    readonly List<Choice> atOnce = [];
    readonly List<Choice> atEnd = [];
    Condition? stay;
    Mode? following;
    bool loops;

    public Role Role => role;

    /// <summary>It gives way to the mode's offers at any moment.</summary>
    public Stop Loops()
    {
        loops = true;
        return this;
    }

    /// <summary>It gives way to the mode's offers as soon as this fails. With null it never does.</summary>
    public Stop While(Condition? condition)
    {
        stay = condition;
        return this;
    }

    /// <summary>A way out at any moment, tried before the offers.</summary>
    public Stop On(Condition when, params Role[] to)
    {
        atOnce.Add(graph.Choose(when, to));
        return this;
    }

    /// <summary>A way out at the end of a pass.</summary>
    public Stop Then(Condition when, params Role[] to)
    {
        atEnd.Add(graph.Choose(when, to));
        return this;
    }

    /// <inheritdoc cref="Then(Condition, Role[])"/>
    public Stop Then(params Role[] to) => Then(Condition.Always, to);

    /// <summary>The last resort at the end of a pass.</summary>
    public Stop ThenOffersOf(Mode next)
    {
        following = next;
        return this;
    }

    public IEnumerable<(Role Target, Condition When, float? ExitTime)> WaysOut()
    {
        foreach (var (target, when) in mode.Exits.Concat(atOnce).SelectMany(choice => choice.Ways).Concat(GivingWay()))
            yield return (target, when, null);
        foreach (var (target, when) in atEnd.Concat(following?.Offers ?? []).SelectMany(choice => choice.Ways))
            yield return (target, when, role.End);

        // A window opens only in a state's first pass, so such a state starts afresh instead of looping.
        if (loops && graph.Rules.States[role.Name].Any(HasWindow))
            yield return (role, Condition.Always, 1f);
    }

    static bool HasWindow(StateRule row) =>
        row.Pushes.Select(push => push.Window).Append(row.Window).Any(window => window != Window.Always && !window.EachLoop);

    IEnumerable<(Role Target, Condition When)> GivingWay()
    {
        if (!loops && stay is null)
            yield break;

        var free = stay is null ? null : !stay;
        foreach (var offer in mode.Offers)
        {
            // What comes after the state's own offer must wait until that is no longer wanted.
            if (offer.Includes(role))
            {
                free = free is null ? !offer.When : free & !offer.When;
                continue;
            }

            foreach (var (target, when) in offer.Ways)
                yield return (target, free is null ? when : free & when);
        }
    }
}
