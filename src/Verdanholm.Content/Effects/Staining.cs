using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Effects;

/// <summary>Leaves a stain on the dry ground below a spurt of blood, when its drops would land.</summary>
sealed class Staining : Component
{
    const float FallSeconds = 0.3f;
    const float LongestFall = 30f;
    const float Scatter = 1.5f;

    protected override void OnEnable() => After(FallSeconds, Stain);

    void Stain()
    {
        var from = Node.Position + CosmeticDice.InUnitSphere().Flat * Scatter;
        if (PhysicsWorld.Current.CastRay(from, Vector3.Down, out var hit, LongestFall, Layers.Walkable, hitTriggers: false)
            && !(hit.Point.Y < OrvoWater.Instance?.Node.Position.Y))
        {
            Stage.Scenes.Single<ParticleDecalPool>()?.ParticleHit(hit.Point, hit.Normal);
        }
    }
}
