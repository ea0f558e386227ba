using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Screens;

/// <summary>A creature's health, with a second fill that trails behind to show what a bite has cost.</summary>
public sealed class HealthBar : Component
{
    const float TrailPerSecond = 5f;

    public Colour healthColor = new(1f, 0f, 0f);

    /// <summary>The trailing fill.</summary>
    public required Image baseFill;
    public required Image colorFill;
    public Label? objectName;
    public Image? actorSprite;
    public Label? rewardTxt;

    /// <summary>Turns the name of a creature's node into the one to show.</summary>
    public Func<string, string> displayName = name => name;

    // Looked up at each use, since a bar may be filled before it has started.
    public Group group => Node.Require<Group>();

    public void SetupHealth(Creature health)
    {
        if (health.StartingHealth == 0f)
            health.StartingHealth = 1f;

        SetupHealth(health.health, health.StartingHealth, health.isDead, health.Node.Name);
    }

    public void SetupHealth(Creature health, Sprite? icon)
    {
        SetupHealth(health);
        actorSprite?.Sprite = icon;
        actorSprite?.Node.ActiveSelf = icon is not null;
        rewardTxt?.ShowNumber(health.killCashReward);
    }

    public void SetupHealth(float currentHealth, float startingHealth, bool isdead, string name)
    {
        Node.ActiveSelf = !isdead;
        colorFill.FillAmount = currentHealth / (startingHealth == 0f ? 1f : startingHealth);
        baseFill.FillAmount = Scalar.Lerp(baseFill.FillAmount, colorFill.FillAmount, TrailPerSecond * Time.Delta);
        objectName?.Text = displayName(name);
    }

    protected override void OnStart() => baseFill.Colour = healthColor;
}
