using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>The HUD. It reads the player's creature every frame, and announces its death and its revival.</summary>
public sealed partial class PlayerCanvas : Component
{
    /// <summary>Health is critical below this share of the whole, rounded up.</summary>
    const float CriticalShare = 3f;

    public static readonly Broadcast OnPlayerRevived = new();

    /// <summary>Raised in every frame for as long as the creature stays dead.</summary>
    public static readonly Broadcast OnPlayerDied = new();

    public readonly Hook OnRevive = new();
    public IUIElement[] uIElements = [];
    public Creature? controller;

    /// <summary>Where markers over the world are made.</summary>
    public required Box hudTransform;
    public required HealthBar playerHealth;
    public required Node criticalImage;
    public required Image deitIcon;
    public required Node herbivoreSlider, carnivoreSlider, oxygenSlider;

    /// <summary>The context buttons.</summary>
    public required Node sleep, eat, drink, interact, roar, sniff, jump, down;

    bool mourning;

    public static PlayerCanvas? Instance => Stage.Current.Scenes.Single<PlayerCanvas>();

    public void OnPlayerCreated(Creature creature)
    {
        controller = creature;
        var resources = RuntimeResources.Instance;
        (deitIcon.Sprite, deitIcon.Colour) = creature.herbivorous
            ? (resources.herbivoreSprite, resources.herbivoreColor)
            : (resources.carnivoreSprite, resources.carnivoreColor);
        herbivoreSlider.ActiveSelf = creature.herbivorous;
        carnivoreSlider.ActiveSelf = !creature.herbivorous;
        CollectWidgets();
        creature.canSniff = true;
    }

    public void ChangePlayerHealth(Creature characterHealth)
    {
        controller = characterHealth;
        playerHealth.Node.ActiveSelf = true;
    }

    public void RevivePlayer()
    {
        AnnounceRevival();
        if (!controller.Exists())
            return;

        // Switching it off and on takes the animator out of its death.
        controller.Node.ActiveSelf = false;
        controller.Revive();
        controller.Node.ActiveSelf = true;
        controller.RandomSettings();
    }

    protected override void OnWake()
    {
        CollectWidgets();
        targetIndicator.Node.ActiveSelf = criticalImage.ActiveSelf = false;
    }

    protected override void OnEnable()
    {
        Listen(Manager.OnPlayerCreated, OnPlayerCreated);
        Listen(Manager.OnTargetLocked, OnTargetLocked);
        Listen(Manager.OnTargetLost, OnTargetLost);
        Listen(Creature.OnDetectYourDeit, _ => ShowActiveDeits());
    }

    protected override void OnStart() => DataHandler.Instance.comingFromGameplay = false;

    protected override void OnFrame()
    {
        foreach (var widget in uIElements)
            widget.Tick();

        if (GameManager.Instance is not { gameover: false } game || !controller.Exists())
            return;

        playerHealth.SetupHealth(controller);
        criticalImage.ActiveSelf = controller.health < MathF.Max(1f, MathF.Ceiling(controller.StartingHealth / CriticalShare));

        // The search sets the creature's goal, which belongs to the AI when the browser has handed it over.
        controller.foundFood = !controller.useAI && controller.FindPlayerFood();
        ShowContextButtons(controller);
        AnnounceFate(controller, game);
        TickLockOn();
        TickFoodMarkers();
    }

    void CollectWidgets() => uIElements = [.. Node.Root.GetAllBelow<IUIElement>()];

    void AnnounceFate(Creature player, GameManager game)
    {
        if (player.isDead)
        {
            OnPlayerDied.Raise();

            // A death is not the end while a revival is on offer.
            (mourning, game.gameover) = (true, false);
        }
        else if (mourning)
        {
            // Something other than the HUD brought it back; the countdown must still not end the run.
            AnnounceRevival();
        }
    }

    void AnnounceRevival()
    {
        mourning = false;
        OnPlayerRevived.Raise();
        OnRevive.Raise();
    }

    void ShowContextButtons(Creature player)
    {
        interact.ActiveSelf = player.foundFood || player.isOnWater;
        sniff.ActiveSelf = player.canSniff && !player.isInWater;
        drink.ActiveSelf = player.isOnWater && !player.foundFood;
        sleep.ActiveSelf = !player.isInWater && !player.isOnWater;
        eat.ActiveSelf = player.foundFood;
        jump.ActiveSelf = (player.semiAquatic && player.isInWater) || player.canJump || player.canFly;
        down.ActiveSelf = player.semiAquatic ? player.isInWater : !player.isOnGround && player.canFly;
        oxygenSlider.ActiveSelf = player.oxygen < Creature.FullStat;
        roar.ActiveSelf = !oxygenSlider.IsActive;
    }
}
