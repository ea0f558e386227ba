using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>
/// Keeps a flyer on its feet over the brow of a hill. The rules give a living flyer no weight, so it would otherwise sail on
/// from every hummock. Only where the ground stays away does it take to its wings.
/// </summary>
sealed class Bounding(SpeciesCreature flyer) : Component
{
    /// <summary>Set while a moment without ground does not yet count as flight.</summary>
    public static readonly AnimId UnderWay = new("Bounding");

    const float LongestSeconds = 0.4f;

    /// <summary>Units per second squared, for each unit of size.</summary>
    const float Weight = 90f;

    /// <summary>The height above its footing, for each unit of size, from which it is pulled back down.</summary>
    const float Clearance = 0.15f;

    float airSeconds;

    protected override void OnStep()
    {
        airSeconds = flyer.isOnGround ? 0f : airSeconds + Time.Delta;
        bool isBounding = airSeconds < LongestSeconds
            && !flyer.isOnWater
            && flyer.Rules.OwnName(flyer.OnAnm.Name) is "Walk" or "WalkAtk" or "Run" or "FlightToRun";
        flyer.anm.SetBool(UnderWay, isBounding);
        if (isBounding && flyer.isActive && flyer.Node.Position.Y - flyer.posY > Clearance * flyer.size)
            flyer.body.AddAcceleration(Vector3.Down * (Weight * flyer.size));
    }
}
