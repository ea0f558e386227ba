namespace Verdanholm.Game.Creatures;

// What the player's creature does standing: calling, sniffing, feeding, sleeping.
public partial class Creature
{
    const int CallCount = 2;
    const int SniffLayer = 2;
    const float SniffBlend = 0.35f;
    const float SecondsToScent = 1.5f;
    const float SecondsAfterScent = 0.5f;

    /// <summary>How far the head reaches for food, in half body lengths.</summary>
    const float FeedingReach = 1.4f;

    /// <summary>Food alone slakes thirst up to here.</summary>
    const float WaterFromFoodBelow = 25f;
    const float WaterFromFood = 0.05f;

    public bool canSniff = true;

    /// <summary>In seconds.</summary>
    public float sniffCooldown = 80f;

    public bool foundFood;

    Sequence? sniff;

    /// <summary>Whether food of its diet lies within reach of the head. If so it becomes the target.</summary>
    public bool FindPlayerFood()
    {
        objTGT = FoodInReach();
        posTGT = objTGT?.Position ?? Vector3.Zero;
        foundFood |= objTGT is not null;
        return objTGT is not null;
    }

    public IEnumerator<Wait> SniffRoutine()
    {
        canSniff = false;
        anm.CrossFade(StateNamed("Sniff"), SniffBlend, SniffLayer);
        behavior = Behaviors.Sniff;
        yield return Wait.Seconds(SecondsToScent);

        OnDetectYourDeit.Raise(this);
        yield return Wait.Seconds(SecondsAfterScent);

        behavior = Behaviors.Idle;
        yield return Wait.Seconds(sniffCooldown);

        canSniff = true;
    }

    protected override void OnDisable()
    {
        // A revival switches the creature off and on, which ends the sequence that would have given the nose back.
        if (sniff is not { IsRunning: true })
            return;

        sniff.Stop();
        canSniff = true;
    }

    void ReadAction(in IdleCodes codes)
    {
        if (Input.IsHeld(Controls.Display))
            ShowIdle(codes, IdleCodes.MostIdles);
        else if (Input.IsHeld(Controls.Call))
            ShowIdle(codes, CallCount);
        else if (Input.IsHeld(Controls.Sniff))
            TrySniff();
        else if (Input.IsHeld(Controls.Feed))
            Feed(codes);
        else if (Input.IsHeld(Controls.Sleep))
            anm.SetInt(AnimParams.Idle, MoveCode == MoveCodes.Stand ? codes.Sleep : IdleCodes.None);
        else if (codes.Rise != IdleCodes.None && Input.IsHeld(Controls.Jump))
            anm.SetInt(AnimParams.Idle, codes.Rise);
        else
            StopActing();
    }

    void ShowIdle(in IdleCodes codes, int amongFirst)
    {
        rndIdle = Dice.Range(1, codes.CountIdles(amongFirst) + 1);
        anm.SetInt(AnimParams.Idle, codes[rndIdle]);
    }

    void TrySniff()
    {
        if (canSniff && isOnGround)
            sniff = Run(SniffRoutine());
    }

    void StopActing()
    {
        anm.SetInt(AnimParams.Idle, IdleCodes.None);
        posTGT = Vector3.Zero;
    }

    void Feed(in IdleCodes codes)
    {
        // The HUD looks for food once a frame. Looking again keeps a meal as quick on a slow machine, where steps outnumber frames.
        if (posTGT != Vector3.Zero || FindPlayerFood())
            TakeBite(codes.Eat);
        else if (isOnWater)
            TakeSip(codes.Drink);
        else
            main.message = Manager.NothingToFeedOn;
        posTGT = Vector3.Zero;
    }

    void TakeBite(int eatCode)
    {
        anm.SetInt(AnimParams.Idle, eatCode);
        behavior = Behaviors.Food;
        Shift(ref food, statSpeed);
        if (water < WaterFromFoodBelow)
            water += WaterFromFood;
    }

    void TakeSip(int drinkCode)
    {
        anm.SetInt(AnimParams.Idle, drinkCode);
        if (water >= FullStat)
            return;

        behavior = Behaviors.Water;
        Shift(ref water, statSpeed);
    }

    Node? FoodInReach()
    {
        var mouth = (Head ?? Node).Position;
        float reach = boxscale.Z * FeedingReach;
        int count = herbivorous ? main.herbPlantList.Count : main.carcussList.Count;
        for (int i = 0; i < count; i++)
        {
            if (herbivorous)
            {
                var plant = main.herbPlantList[i];
                if (plant.Exists() && Vector3.Distance(plant.Position, Stooped(mouth, plant.Position.Y)) <= reach)
                    return plant;
            }
            else if (main.carcussList[i] is { active: true } carcass && carcass.Node.Exists() && DistanceToBody(carcass, mouth) <= reach)
            {
                return carcass.Node;
            }
        }

        return null;
    }

    // The marker lies at the middle of the body, and a head at the tail end of the kill is still at the meal; so is an animal
    // that stands over it, or beside it with its head turned away, for it need only lower its head to feed.
    float DistanceToBody(Carcuss carcass, Vector3 mouth)
    {
        var middle = carcass.Node.Position;
        var along = carcass.Node.Parent?.Get<Creature>() is { } dead ? dead.Node.Forward * dead.boxscale.Z : Vector3.Zero;
        float From(Vector3 point) => Vector3.Distance(point,
            middle + along * Scalar.Clamp(Vector3.Dot(point - middle, along) / MathF.Max(along.LengthSquared(), 1e-6f), -1f, 1f));
        return MathF.Min(From(Stooped(mouth, middle.Y)), From(Node.Position with { Y = middle.Y }));
    }

    // A tall animal with a short body, such as a pterosaur, would otherwise starve with its meal at its feet.
    Vector3 Stooped(Vector3 head, float toHeight) => head with { Y = Scalar.Clamp(toHeight, MathF.Min(Node.Position.Y, head.Y), head.Y) };
}
