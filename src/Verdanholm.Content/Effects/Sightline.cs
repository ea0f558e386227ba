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
        ShaderGlobals.Current.SetVector(FocusName, new Vector4(body.Centre, Breadth(body.Size)));
    }

    /// <summary>Between its height and its length: a long, low swimmer needs a wider window than its height alone.</summary>
    static float Breadth(Vector3 size) => (size.Y + MathF.Max(size.X, size.Z)) / 2f;

    protected override void OnDisable() => ShaderGlobals.Current.SetVector(FocusName, Vector4.Zero);
}
