using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Something in the world to collect. Touching it does nothing by itself: the scene decides what picks it.</summary>
public abstract class PickUp : Component
{
    /// <summary>A dropped pickup gets this long to fly clear before it can be touched.</summary>
    const float ArmingSeconds = 2f;

    const float VanishSeconds = 0.2f;

    public static readonly Broadcast<Item> OnItemPicked = new();

    public required Item itemData;
    public SoundClip? pickClip;
    public int amount;
    public bool destroyOnPick = true;
    public bool rootDestroy;

    /// <summary>Seconds until <see cref="OnPickedDelayed"/>; 0 for never.</summary>
    public float pickDelay = 1f;

    public Collider? pickTrigger;

    bool vanishing;

    public Hook OnPicked { get; } = new();
    public Hook OnPickedDelayed { get; } = new();

    /// <summary>One that is on its way out has paid already.</summary>
    protected virtual bool CanBePicked => !vanishing;

    public void PickUpObject()
    {
        if (CanBePicked)
            Pick();
    }

    public void ResetPickCollider(float resetTime)
    {
        pickTrigger?.Enabled = false;
        After(resetTime, ResetCollider);
    }

    public void ResetCollider() => pickTrigger?.Enabled = true;

    public void DelayPicked() => OnPickedDelayed.Raise();

    protected override void OnStart()
    {
        pickTrigger = Node.Get<Collider>();
        ResetPickCollider(ArmingSeconds);
    }

    protected virtual void Pick()
    {
        vanishing = destroyOnPick;
        OnPicked.Raise();
        OnItemPicked.Raise(itemData);
        if (pickDelay > 0f)
            After(pickDelay, DelayPicked);
        if (pickClip is not null)
            SoundManager.Instance.PlayClipAt(pickClip, Node.Position, 1f);
        if (destroyOnPick)
            (rootDestroy ? Node.Root : Node).Destroy(VanishSeconds);
    }
}
