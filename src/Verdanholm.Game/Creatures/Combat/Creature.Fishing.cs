using Verdanholm.Game.World.Fish;

namespace Verdanholm.Game.Creatures;

public partial class Creature
{
    const float TooFullToFish = 99f;
    const float SecondsToSwallow = 4f;
    const int GulpLayer = 1;
    const float GulpBlend = 0.5f;

    /// <summary>Takes the fish nearest to the head into the jaws. It is the swallowing that feeds, and that is up to the species.</summary>
    public void TryToCatchFish(Node? grab_Bone, float radiusCheck)
    {
        if (grab_Bone is null || food >= TooFullToFish || BoidManager.Instance is not { } shoals)
            return;
        if (shoals.AcquireNearestFish((Head ?? grab_Bone).Position, radiusCheck, BoidManager.AnyZone, markCaptured: true) is not { } fish)
            return;

        shoals.fishPrefab?.Spawn(grab_Bone).Destroy(SecondsToSwallow);
        shoals.RemoveFish(fish);
        anm.CrossFade(StateNamed("SwimEat"), GulpBlend, GulpLayer);
    }
}
