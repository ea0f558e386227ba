using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island;

/// <summary>The sounds of water: the falls, and surf that is loudest where the listener has both sea and land around.</summary>
sealed class Shoreline(SoundSource surf) : Component
{
    const int Probes = 12;
    const float Earshot = 110f;

    /// <summary>Water nearer than this to the island's middle is a lake or the river.</summary>
    const float InlandRadius = 520f;

    const float VolumePerSecond = 0.3f;

    public static void Build(Scene scene)
    {
        var node = scene.AddRoot("Shoreline");
        node.Position = Landmarks.Falls.Centre;
        node.Add(new Shoreline(node.Add(Loop("Surf"))));

        var falls = node.Add(Loop("Waterfall"));
        (falls.Spatial, falls.MinDistance, falls.MaxDistance, falls.Volume) = (true, 40f, 280f, 1f);
    }

    protected override void OnFrame()
    {
        if (Camera.Main?.Node.Position is not { } ears)
            return;

        int atSea = 0;
        for (int probe = 0; probe < Probes; probe++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * probe / Probes);
            var spot = new Vector2(ears.X + sin * Earshot, ears.Z + cos * Earshot);
            atSea += spot.Length() > InlandRadius && IslandMap.DepthAt(spot) > 0f ? 1 : 0;
        }

        float coast = atSea == Probes ? 0.35f : MathF.Min(1f, 2.5f * atSea / Probes);
        float nearness = 1f - Scalar.InverseLerp(20f, 160f, ears.Y - IslandMap.SeaLevel);
        surf.Volume = Scalar.MoveTowards(surf.Volume, coast * nearness, VolumePerSecond * Time.Delta);
    }

    static SoundSource Loop(string sound) =>
        new() { Clip = Sounds.Named(sound), Group = Mixers.Current.Ambience, Loop = true, PlayOnEnable = true, Volume = 0f };
}
