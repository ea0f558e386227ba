using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Effects;

/// <summary>Tells the shaders where the player's animal is, so that leaves between it and the camera give way.</summary>
public sealed class Sightline : Component
{
    const string FocusName = "SeeThroughFocus";

    Creature? player;

    protected override void OnEnable() => Listen(Manager.OnPlayerCreated, creature => player = creature);

    protected override void OnPosed()
    {
        var body = player.Exists() ? player.rend[0].Bounds : default;
        ShaderGlobals.Current.SetVector(FocusName, new Vector4(body.Centre, body.Size.Y));
    }

    protected override void OnDisable() => ShaderGlobals.Current.SetVector(FocusName, Vector4.Zero);
}
