/*
 * Wires lying down, sitting and rearing up as chains of states hosted in the ground mode. Sleeping
 * takes a species down directly, or hands over to Sitting if it has SitIdle, and both end in the
 * shared Asleep state. OnFoot.Wire calls these before Fidgets and the standing loop, so their
 * offers come ahead of those.
 */
namespace Verdanholm.Content.Motion.Controllers;

// Lying down, sitting and rearing up. An animal stays down until it is given something to do.
sealed partial class OnFoot
{
    // Getting up is brisker than lying down: the player has asked to be off.
    const float GettingUpSpeed = -2f;
    const float OnItsFeet = 0.75f;

    static readonly Role Asleep = new("Sleep", Act.Sleep);

    void Sleeping()
    {
        if (!graph.Has(Asleep))
            return;

        // Wired before the branch because sitters need it too: once asleep, they rise by
        // "ToSleep-" and not by "ToSit-".
        ground.Host(Asleep).On(!wants.Rest | wants.AnyFidget, GettingUp("ToSleep-", Act.LieDown));
        if (graph.Has("SitIdle"))
        {
            Sitting();
            return;
        }

        var lieDown = new Role(graph.Has("ToSleep1") ? "ToSleep1" : "ToSleep", Act.LieDown);
        var stepBack = new Role("ToSleep2", Act.Back).Until(0.6f);
        ground.Host(lieDown).While(wants.Rest).Then(Asleep);
        ground.Host(stepBack).While(wants.Rest).Then(lieDown);
        ground.Offer(wants.Sleep, lieDown, stepBack);
    }

    void Sitting()
    {
        var (sitDown, stepBack) = (new Role("ToSit", Act.SitDown), StepInto("ToSit1"));
        var (sit, roar) = (new Role("SitIdle", Act.Sit), new Role("SitGrowl", Act.Sit, Gesture.Roar));
        var drowse = new Role("ToSleep", Act.Sleep).Until(0.15f);
        var standUp = GettingUp("ToSit-", Act.SitDown);

        ground.Offer(wants.Sleep, sitDown, stepBack);
        ground.Host(stepBack).While(wants.Rest).Then(sitDown);
        ground.Host(sitDown).While(wants.Rest).Then(sit);
        // With Sleep still wanted, sitting is a passing stage; with Rest alone the animal stays
        // seated.
        ground.Host(sit).On(!wants.Rest, standUp).On(wants.Sleep, graph.Has(drowse) ? drowse : Asleep).On(wants.AnyFidget, roar);
        ground.Host(roar).On(!wants.Rest, standUp).Then(sit);
        ground.Host(drowse).On(!wants.Rest, standUp).Then(Asleep);
    }

    /// <summary>
    /// No stay condition is given, so rising runs to OnItsFeet before the ground's offers take
    /// over.
    /// </summary>
    Role GettingUp(string name, Act downwards) =>
        ground.Sequence(null, new Role(name, downwards) { Speed = GettingUpSpeed, End = OnItsFeet }.Extra());

    void Rearing()
    {
        string[] stances = ["", "1", "2"];
        ground.Offer(wants.Rise, [.. stances.Select(RearUp)]);
    }

    /// <summary>
    /// For stance "1" the chain is ToRise1, Rise1Growl, Rise1Idle, ToRise1-. After the roar it
    /// stays up only if Rise is still wanted, and otherwise drops down. Losing calm ends the roar
    /// or the reared pose early.
    /// </summary>
    Role RearUp(string stance)
    {
        Role Part(string name, Act act, Gesture gesture = Gesture.None) => new(name, act, gesture) { Mirrored = stance == "2" };
        var (up, down) = (Part($"ToRise{stance}", Act.RearUp), ground.Sequence(null, Part($"ToRise{stance}-", Act.DropDown)));
        var (roar, reared) = (Part($"Rise{stance}Growl", Act.Reared, Gesture.Roar), Part($"Rise{stance}Idle", Act.Reared));

        ground.Host(up).While(wants.Calm).Then(roar);
        ground.Host(roar).On(!wants.Calm, down).Then(wants.Rise, reared).Then(down);
        ground.Host(reared).On(!wants.Calm | !wants.Rise, down);
        return up;
    }
}
