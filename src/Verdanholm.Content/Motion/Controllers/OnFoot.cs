using System.Text.RegularExpressions;
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>Wires what every animal with legs does on the ground. Whatever is offered before it comes first.</summary>
sealed partial class OnFoot(Graph graph, Mode ground)
{
    public static readonly Role[] Standing = [new("IdleA", Act.Stand), .. Role.Pair("Idle1A", "Idle2A", Act.Stand)];
    public static readonly Role Walking = new("Walk", Act.Walk);
    public static readonly Role Running = new("Run", Act.Run);

    // A step that only leads into something else is cut short, or it would carry the animal past its food.
    const float LeadIn = 0.25f;

    readonly Wishes wants = graph.Wants;

    public void Wire()
    {
        Gaits();
        Feeding();
        Sleeping();
        Rearing();
        Fidgets();
        ground.Loop(Condition.Always, Standing);
    }

    [GeneratedRegex(@"^(Idle\d?[B-E]|Growl\d)$")]
    private static partial Regex FidgetName();

    static Role[] Roars(Act act, params string[] names) => [.. names.Select(name => new Role(name, act, Gesture.Roar))];

    bool Pushes(string state, Toward toward) => graph.Rules.States[state].Any(row => row.Pushes.Any(push => push.Toward == toward));

    /// <summary>A step on or back, or a shift of weight, before something is begun.</summary>
    Role StepInto(string name) =>
        Pushes(name, Toward.Forward) ? Walking with { Name = name, ClipOf = Walking.Name, End = LeadIn }
        : Pushes(name, Toward.Back) ? new Role(name, Act.Back).Until(LeadIn)
        : new Role(name, Act.Stand, Takes.FidgetOf(graph.Rules.States[name]));

    void FromStanding(Condition when, params Role[] to)
    {
        foreach (var role in Standing)
            ground.Host(role).On(when, to);
    }

    void Gaits()
    {
        var (walk, run, back) = (wants.Walk & !wants.Attack, wants.Run & !wants.Attack, wants.Back & !wants.Attack);
        ground.Once(wants.Run & wants.AnyFidget, run, Roars(Act.Run, "RunGrowl", "RunGrowl1", "RunGrowl2"));
        ground.Loop(wants.Run, Running);

        // Those that can sniff and shake themselves on the move only roar on the first two codes.
        if (graph.Has("Walk1C"))
        {
            ground.Once(wants.Walk & Wishes.Code(wants.Fidgets[2]), walk, new Role("Walk1C", Act.Walk, Gesture.Sniff));
            ground.Once(wants.Walk & Wishes.Code(wants.Fidgets[3]), walk, new Role("Walk2D", Act.Walk, Gesture.Shake));
        }

        ground.Once(wants.Walk & wants.AnyFidget, walk, Roars(Act.Walk, "WalkGrowl", "WalkGrowl1", "WalkGrowl2"));
        ground.Loop(wants.Walk, Walking);
        string[] firstSteps = ["Step1", "Step2", "Step1+", "Step2+"];
        FromStanding(walk, [.. firstSteps.Select(step => ground.Sequence(walk, StepInto(step)))]);

        ground.Once(wants.Back & wants.AnyFidget, back, Roars(Act.Back, "WalkGrowl-"));
        ground.Loop(wants.Back, new Role("Walk-", Act.Back));
        ground.Once(wants.Back, back, Role.Pair("Step1-", "Step2-", Act.Back));
        ground.Loop(wants.Left, Sidesteps(Toward.Left, Act.StrafeLeft));
        ground.Loop(wants.Right, Sidesteps(Toward.Right, Act.StrafeRight));
    }

    // The species do not agree on which sign means which side.
    Role[] Sidesteps(Toward side, Act act) =>
    [
        .. graph.Rules.States.Names
            .Where(name => name.StartsWith("Strafe", StringComparison.Ordinal) && Pushes(name, side))
            .Select(name => new Role(name, act)),
    ];

    void Feeding()
    {
        // Of the two states after the mouthful, the one that is heard to chew is not the drink.
        bool chewsLast = Takes.Frames(graph.Rules.States["EatC"], Cue.Chew) is not [];
        var (chewing, drinking) = chewsLast ? ("EatC", "EatB") : ("EatB", "EatC");

        var (bite, drink) = (new Role("EatA", Act.Stand, Gesture.Eat), new Role(drinking, Act.Stand, Gesture.Drink).Extra());
        ground.Once(wants.Eat, wants.Calm & wants.Eat, bite, new Role(chewing, Act.Stand, Gesture.Chew).Extra());
        ground.Loop(wants.Drink, drink);
        StepAround(bite, wants.Eat, "ToEatA");
        StepAround(drink, wants.Drink, "ToEatC");
    }

    // A step forward comes before the meal. A step back comes after it, or it would take the animal out of reach.
    void StepAround(Role meal, Condition wanted, string step)
    {
        if (Pushes(step, Toward.Back))
            ground.Host(meal).On(wants.Calm & !wanted, ground.Sequence(wants.Rest, StepInto(step)));
        else
            FromStanding(wants.Calm & wanted, ground.Sequence(wants.Calm & wanted, StepInto(step)));
    }

    // The first two codes are the player's roar button, so they get the loud ones.
    void Fidgets()
    {
        var all = graph.Rules.States.Names
            .Where(name => FidgetName().IsMatch(name) && !graph.Rules.States[name][0].Flags.HasFlag(BodyFlags.Levitation))
            .Order(StringComparer.Ordinal)
            .Select(name => new Role(name, Act.Stand, Takes.FidgetOf(graph.Rules.States[name])))
            .ToArray();
        var loud = all.Where(role => role.Gesture is Gesture.Roar or Gesture.Call or Gesture.Threaten).ToArray();
        var quiet = all.Except(loud).Append(new Role("Look", Act.Stand, Gesture.LookAround).Extra()).ToArray();

        var loudCodes = wants.Fidgets.Take(2);
        var quietCodes = wants.Fidgets.Skip(2);
        if (quietCodes.Any())
            OfferFidgets(quietCodes, graph.Has("ToIdle2A") ? [.. quiet, StepInto("ToIdle2A")] : quiet);
        OfferFidgets(loudCodes, loud);
    }

    void OfferFidgets(IEnumerable<int> codes, Role[] fidgets)
    {
        var stay = wants.Rest & !wants.Sleep;
        ground.Offer(
            codes.Select(Wishes.Code).Aggregate((a, b) => a | b),
            [.. fidgets.Select(fidget => ground.Sequence(stay, StepInto("To" + fidget.Name), fidget))]);
    }
}
