using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A small hunter that leaps onto larger animals and hangs on, at a cost in stamina and health.</summary>
public abstract class GrabbingBiped(SpeciesRules rules) : SmallBiped(rules)
{
    const float LeastStamina = 5f;
    const float LeastHealth = 10f;
    const float StaminaDrain = 5f;
    const float HealthDrain = 10f;
    const float ClawRadius = 0.6f;
    const float ClimbSpeed = 50f;

    /// <summary>The longest hold, in seconds.</summary>
    public float grabTime = 4f;

    public float grabTimer;
    public Node? grabPoint;
    public Creature? grabCreature;

    /// <summary>Takes hold of the animal in front, if the animation is on that frame and there is somewhere to hold on.</summary>
    public void GrabAttackOn(int time)
    {
        if (!IsFreshFrame(time) || onGrabAttack || stamina < LeastStamina || ClimbInReach() is not { } climb)
            return;

        grabCreature = climb.Node.Get<Creature>();
        if (grabCreature is not { isDead: false } || climb.GetClosestTransform(Node.Position) is not { } point)
            return;

        Log.Info(climb.Node.Name);
        (grabPoint, grabTimer) = (point, 0f);
        SetGrip(true);
    }

    public void GrabAttackEnd() => SetGrip(false);

    /// <summary>The row also reaches for a hold on these frames.</summary>
    protected static StateRule Grabbing(StateRule row, params int[] frames) => row.Do<GrabbingBiped>(hunter =>
    {
        foreach (int frame in frames)
            hunter.GrabAttackOn(frame);
    });

    /// <summary>The flight of a pounce.</summary>
    protected static StateRule Spring(Cue cry, int lastGrab) =>
        Grabbing(Moving(Forward(160f)).Play(cry.At(2), Step.At(4, 12), Bite.At(9)), 8, lastGrab);

    protected override void BeforeState()
    {
        base.BeforeState();
        if (onGrabAttack)
            HoldOn();
    }

    CreatureClimb? ClimbInReach() =>
        PhysicsWorld.Current.CastSphere(Head!.Position, ClawRadius, Node.Forward, out var hit, boxscale.Z, except: body)
            ? hit.Owner.Root.Get<CreatureClimb>()
            : null;

    void HoldOn()
    {
        if (!grabCreature.Exists() || !grabPoint.Exists())
        {
            GrabAttackEnd();
            return;
        }

        grabTimer += Time.Delta;
        Node.Position = Vector3.MoveTowards(Node.Position, grabPoint.Position, ClimbSpeed * Time.Delta);
        Node.Rotation = grabPoint.Rotation;
        Shift(ref stamina, -statreduceSpeed * StaminaDrain * Time.Delta);
        if (health > LeastHealth)
            Shift(ref health, -statreduceSpeed * HealthDrain * Time.Delta, StartingHealth);

        if (grabTimer >= grabTime || stamina < LeastStamina || grabCreature.isDead || isDead)
            GrabAttackEnd();
    }

    void SetGrip(bool holding)
    {
        onGrabAttack = holding;
        anm.SetBool(SpeciesParams.OnGrab, holding);
        if (Rules.Grip is { } grip)
            Bone(grip.Bone).LocalRotation = Quaternion.Euler(holding ? grip.Holding : grip.Released);
    }
}
