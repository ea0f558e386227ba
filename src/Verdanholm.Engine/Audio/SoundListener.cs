namespace Verdanholm.Engine.Audio;

/// <summary>The ears, usually on the camera. Without any, sources sound as if they had no place.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Stage.Local<SoundSystem>().Listeners.Add(this);

    protected override void OnDisable() => Stage.Local<SoundSystem>().Listeners.Remove(this);
}
