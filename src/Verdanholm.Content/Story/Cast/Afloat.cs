using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>
/// A body at sea that drifts up and lies awash, as the lesson's meal for a swimmer does: eaten where it died, some way down,
/// it would hold a newcomer under water for as long as the meal lasts, and air runs out sooner than a first meal does.
/// </summary>
sealed class Afloat(Creature body) : Component
{
    /// <summary>How far under the surface its middle lies: high enough for a swimmer's head to reach it from the air.</summary>
    const float Awash = 0.5f;

    const float RisingSpeed = 2f;

    public static void Lift(Creature body)
    {
        if (body.Node.Get<Afloat>() is null)
            body.Node.Add(new Afloat(body));
    }

    protected override void OnStep()
    {
        if (body.IsDestroyed || !body.isDead)
            return;

        float below = body.main.waterAlt - Awash - body.body.WorldCentreOfMass.Y;
        body.body.Velocity = body.body.Velocity with { Y = Scalar.Clamp(below, -RisingSpeed, RisingSpeed) };
    }
}
