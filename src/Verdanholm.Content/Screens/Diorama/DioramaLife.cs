/*
 * Puts moving things in the diorama's distance: a smoke emitter at the vent, and for each entry of
 * Circles a flyer hung on a turning pivot. The pivot does the flying, since the flyer stays fixed
 * at the circle's edge and only plays its gliding clip. Prepare asks for the flight and the smoke
 * beforehand, and Add then puts both into a scene.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Tweens;

namespace Verdanholm.Content.Screens;

/// <summary>What keeps the diorama's distance alive: the volcano's smoke, and flyers wheeling over the lagoon.</summary>
static class DioramaLife
{
    const string Flyer = "PteraPrimal";
    const float GlideSpeed = 16f;
    const float BankDegrees = -22f;

    static readonly (Vector3 Centre, float Radius, float Phase)[] Circles =
    [
        (new(-30f, 122f, 300f), 60f, 0f), (new(70f, 138f, 360f), 75f, 0.4f), (new(-70f, 150f, 420f), 50f, 0.7f),
    ];

    /// <summary>Makes the flyers' flight and the smoke's pictures ahead of the build. Safe on any thread.</summary>
    public static void Prepare()
    {
        Mannequin.Prepare(Flyer, "Glide");
        _ = Flows.Smoke;
    }

    public static void Add(Scene scene)
    {
        var vent = scene.AddRoot("Smoke");
        // The vent is a point on the map, so its Y becomes the world's Z.
        vent.Position = new Vector3(DioramaLand.Vent.X, DioramaLand.HeightAt(DioramaLand.Vent), DioramaLand.Vent.Y);
        var plume = Flows.Smoke with { Size = (30f, 42f), Life = (12f, 15f), Direction = new Vector3(0.6f, 0.8f, 0f) };
        vent.Add(new ParticleEmitter { Style = plume });

        foreach (var (centre, radius, phase) in Circles)
        {
            var pivot = scene.AddRoot("Thermal");
            pivot.Position = centre;
            // One lap lasts the circumference over the speed, so a radius of 60 takes about 23.6
            // seconds. The phase is a share of a lap: 0.4 starts that flyer 144 degrees round.
            pivot.Add(new TweenAnimation(MathF.Tau * radius / GlideSpeed, t => pivot.LocalRotation = Quaternion.Euler(0f, 360f * (t + phase), 0f))
            {
                Ease = Ease.Linear,
                Repeat = Repeat.Loop,
                PlayOnEnable = true,
            });

            var flyer = Mannequin.Of(Flyer).Spawn(pivot).Require<Mannequin>();
            (flyer.Node.LocalPosition, flyer.Node.LocalRotation) = (Vector3.Left * radius, Quaternion.Euler(0f, 0f, BankDegrees));
            flyer.Strike("Glide", phase);
        }
    }
}
