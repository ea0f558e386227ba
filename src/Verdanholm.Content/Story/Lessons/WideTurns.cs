using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;

namespace Verdanholm.Content.Story;

/// <summary>
/// Sees a newcomer going round and round its foe. At full speed a body turns too wide to come in on something close by, and
/// one who keeps Shift held only circles it; one who lets go comes in at once.
/// </summary>
sealed class WideTurns(Func<Creature?> foe) : Component
{
    /// <summary>
    /// In reaches of the two bodies, or in seconds at the pace it goes, whichever is more: farther off, a run is the way to
    /// close in.
    /// </summary>
    const float Close = 6f;

    const float CloseInSeconds = 1.5f;

    const float SecondsWithoutHeadway = 3f;

    /// <summary>Coming this much nearer, in reaches, is headway.</summary>
    const float Headway = 0.5f;

    float closest = float.PositiveInfinity;
    float sinceHeadway;

    /// <summary>It has been running round its foe without getting nearer, and has not slowed down since.</summary>
    public bool IsCircling { get; private set; }

    protected override void OnEnable() => (closest, sinceHeadway, IsCircling) = (float.PositiveInfinity, 0f, false);

    protected override void OnStep()
    {
        if (GameManager.Instance?.playerController is not { isDead: false } player || foe() is not { isDead: false } target)
            return;

        float reach = player.boxscale.Z + target.boxscale.Z;
        float distance = Vector3.Distance(player.Node.Position, target.Node.Position) / reach;

        // Told once, it is told until it slows down: a wide loop carries it far off before it comes round again.
        if (!AtFullSpeed(player))
            (closest, sinceHeadway, IsCircling) = (distance, 0f, false);
        if (!AtFullSpeed(player) || IsCircling)
            return;
        if (distance > MathF.Max(Close, CloseInSeconds * player.body.Velocity.Length() / reach))
        {
            (closest, sinceHeadway) = (distance, 0f);
            return;
        }

        if (distance < closest - Headway)
            (closest, sinceHeadway) = (distance, 0f);
        else
            sinceHeadway += Time.Delta;
        IsCircling |= sinceHeadway > SecondsWithoutHeadway;
    }

    /// <summary>On the wing Shift glides, which is no faster.</summary>
    static bool AtFullSpeed(Creature player) => player.Stage.Input.IsHeld(Controls.Run) && player.anm.GetInt(AnimParams.Move) != MoveCodes.Stand
        && !(player.canFly && !player.isOnGround && !player.isInWater && !player.isOnWater);
}
