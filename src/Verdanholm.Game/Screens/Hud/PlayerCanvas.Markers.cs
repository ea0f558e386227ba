/*
 * Handles two kinds of marker over the world. The lock handlers lend the single target indicator
 * to the locked creature and take it back afterwards. A sniff searches the scenes once and lights
 * a fixed list of food, which TickFoodMarkers then keeps up until the scent time is spent. OnFrame
 * reaches both tick methods only while the game is not over and the player's creature exists, so
 * the scent clock stands still otherwise.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

// The marker on a locked creature, and those on food after a sniff.
public sealed partial class PlayerCanvas
{
    const float LockMarkerClearance = 12f;
    const float ScentRange = 700f;
    const float ScentSeconds = 35f;

    /// <summary>Shown while a lock is held.</summary>
    public required Node targetLock;
    public required ActorIndicator targetIndicator;

    public DeitIndicator[] deitIndicators = [];

    /// <summary>Those that the latest sniff lit.</summary>
    public List<DeitIndicator> activeDeit = [];
    public bool onDeitSmell;
    public float deitVisibleTime;

    public void OnTargetLocked(Creature creaturePlayer)
    {
        targetLock.ActiveSelf = true;
        if (!targetIndicator.Exists())
            return;

        targetIndicator.creature = creaturePlayer;
        targetIndicator.dino = DataHandler.Instance.GetDinoResource(creaturePlayer.Node.Name);
        targetIndicator.Node.SetParent(creaturePlayer.Node, keepWorldPose: false);
        targetIndicator.Node.ActiveSelf = true;
    }

    public void OnTargetLost(Creature creaturePlayer)
    {
        targetLock.ActiveSelf = false;
        if (!targetIndicator.Exists())
            return;

        // Taken back, or it would be removed along with the corpse.
        targetIndicator.Node.ActiveSelf = false;
        targetIndicator.Node.SetParent(Node, keepWorldPose: false);
    }

    public void ShowActiveDeits()
    {
        // A sniff while markers are still lit is ignored: it neither restarts the clock nor adds
        // food.
        if (onDeitSmell || controller is not { } player)
            return;

        deitIndicators = [.. Stage.Scenes.FindAll<DeitIndicator>()];
        // Diet and range are judged only at the moment of the sniff. Food stays lit if the player
        // walks away, and food that comes within range later is not added.
        activeDeit = [.. deitIndicators.Where(food => Eats(player, food.type) && Vector3.Distance(food.Node.Position, player.Node.Position) < ScentRange)];
        (onDeitSmell, deitVisibleTime) = (true, 0f);
        activeDeit.ForEach(food => food.Activate());
    }

    /// <summary>Puts out the markers of the latest sniff before their time, so that another marker can stand out alone.</summary>
    public void HideActiveDeits()
    {
        activeDeit.Where(food => !food.IsDestroyed).ToList().ForEach(food => food.Deactivate());
        (activeDeit, onDeitSmell) = ([], false);
    }

    /// <summary>
    /// A creature that is both herbivorous and semiAquatic matches the first three types; one that
    /// is neither matches Carnivore alone. Other matches no creature.
    /// </summary>
    static bool Eats(Creature creature, DeitType food) => food switch
    {
        DeitType.Herbivore => creature.herbivorous,
        DeitType.Carnivore => !creature.herbivorous || creature.semiAquatic,
        DeitType.SemiAquatic => creature.semiAquatic,
        _ => false,
    };

    void TickLockOn()
    {
        // OnTargetLost leaves the indicator's creature set, so it is targetLock being inactive
        // that stops the work after a lock ends.
        if (!targetLock.IsActive || targetIndicator is not { IsDestroyed: false, creature: { } locked })
            return;

        // Measured from the creature's own origin, as the indicator is its child: a boxscale.Y of
        // 3 puts the marker 15 up.
        targetIndicator.Node.LocalPosition = Vector3.Up * (locked.boxscale.Y + LockMarkerClearance);
        targetIndicator.Tick();
    }

    void TickFoodMarkers()
    {
        if (!onDeitSmell)
            return;

        deitVisibleTime += Time.Delta;
        // Updated before the loop, so the pass in which time runs out also deactivates the
        // markers; the next frame returns at the top.
        onDeitSmell = deitVisibleTime < ScentSeconds;
        foreach (var food in activeDeit)
        {
            // Food can be destroyed while lit, and the list is not pruned.
            if (food.IsDestroyed)
                continue;

            if (onDeitSmell)
                food.Tick();
            else
                food.Deactivate();
        }
    }
}
