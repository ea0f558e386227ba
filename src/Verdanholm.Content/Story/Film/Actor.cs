/*
 * Spawns a mannequin when its clip starts, moves it on each frame and destroys it when the clip
 * pauses. The position is worked out from the clip's time and not added up, so frame rate does not
 * alter the path.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Engine.Timelines;

namespace Verdanholm.Content.Story;

/// <summary>Plays a role with a mannequin, which exists only for as long as its shot.</summary>
sealed class Actor(Node parent, Role role) : TimelineBehaviour
{
    const float FlyingSpeed = 26f;
    const float YoungBelowSize = 0.6f;

    Mannequin? body;

    /// <summary>
    /// Size scales walking, swimming and running, so a Role of 0.5 covers half the ground; flight
    /// ignores it.
    /// </summary>
    float Speed => role.State switch
    {
        "Walk" or "Swim" => body!.WalkSpeed * role.Size,
        "Run" => body!.RunSpeed * role.Size,
        "Fly" or "Glide" => FlyingSpeed,
        _ => 0f,
    };

    public void Perform(string state) => body?.Perform(state);

    public override void OnPlay()
    {
        body = Mannequin.Of(role.ClassName).Spawn(parent).Require<Mannequin>();
        (body.Node.LocalScale, body.Node.Rotation) = (new Vector3(role.Size), Quaternion.Euler(0f, role.Heading, 0f));
        body.Renderer.ShapeWeight = role.Size < YoungBelowSize ? 100f : 0f;
        body.Dress(role.Skin, role.Skin);

        // Out of step with the rest of its herd.
        body.Strike(role.State, parent.Stage.CosmeticDice.Value());
    }

    public override void OnFrame(float time, float duration)
    {
        var spot = role.Spot + body!.Node.Forward.XZ * (Speed * time);
        // Without a Height the ground is read again under each new spot. Otherwise the starting
        // spot's surface counts, so hills do not lift a flier.
        float y = role.Height == 0f ? IslandMap.HeightAt(spot) : Spots.Surface(role.Spot).Y + role.Height;
        body.Node.Position = new Vector3(spot.X, y, spot.Y);
    }

    public override void OnPause()
    {
        body?.Node.Destroy();
        body = null;
    }
}
