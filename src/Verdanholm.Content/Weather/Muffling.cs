using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>Dulls the world's sounds while the camera is under water.</summary>
sealed class Muffling(OrvoWater water) : Component
{
    const float UnderwaterCutoffHertz = 650f;

    protected override void OnFrame() => Mixers.Current.World.Cutoff = water.isUnderwater ? UnderwaterCutoffHertz : MixGroup.Unfiltered;

    protected override void OnDisable() => Mixers.Current.World.Cutoff = MixGroup.Unfiltered;
}
