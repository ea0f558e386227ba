using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The health bar over the creature that the player has locked on to.</summary>
public sealed class ActorIndicator : Indicator
{
    // Shares of the screen's height.
    const float MostClearance = 0.08f;
    const float Highest = 0.86f;

    public HealthBar? health;
    public Creature? creature;
    public DinoItem? dino;

    /// <summary>Its creature is the one that is locked on to.</summary>
    public bool inDistance;

    /// <summary>Given where the bar lies on the screen, how far to move it off the HUD's cards and toasts, rather than hide it under them in a fight.</summary>
    public Func<Rect, Vector2>? makeRoom;

    public override void Init()
    {
        base.Init();
        health = onScreenIndicator?.GetBelow<HealthBar>(includeInactive: true);
    }

    public override void Tick()
    {
        if (health is null || creature is null)
            return;

        inDistance = Manager.Instance is { isLocked: true } manager && manager.lockTarget == creature;
        base.Tick();
        if (isVisible && makeRoom is not null && health.Node.Get<Box>() is { } card)
            onScreenIndicator!.Position += new Vector3(makeRoom(card.ScreenRect), 0f);
        health.group.Alpha = isVisible && creature is { isDead: false, useAI: true } ? 1f : 0f;
        if (creature.useAI)
            health.SetupHealth(creature, dino?.icon);
    }

    // A small hunter's camera is so near that the marker's perch lies above the picture. It is drawn down to the creature's back.
    protected override Vector3 Project(Camera camera, Vector3 point)
    {
        var perch = camera.WorldToScreen(point);
        var back = camera.WorldToScreen(creature!.Node.Position + Vector3.Up * (2f * creature.boxscale.Y));
        float height = Stage.Display.Height;
        float ceiling = MathF.Min(back.Y + MostClearance * height, Highest * height);
        return perch.Z > 0f && perch.Y <= ceiling ? perch : back with { Y = ceiling };
    }

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        base.OnDisable();
        health.OrNull()?.group.Alpha = 0f;
    }
}
