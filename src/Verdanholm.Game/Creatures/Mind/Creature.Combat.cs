namespace Verdanholm.Game.Creatures;

// Footwork at close quarters, for walkers, swimmers and flyers. Damage comes from the contacts that it brings about.
public partial class Creature
{
    /// <summary>From this whim on a fighter hangs back.</summary>
    const int Wary = 75;

    /// <summary>An opponent more than this many degrees off the nose is not straight ahead.</summary>
    const float StrikingCone = 25f;

    // The share of the way to its mark that a body is drawn in a step.
    const float SwimmerPull = 0.01f;
    const float FlyerPull = 0.025f;
    const float StoopPull = 0.1f;

    Node Jaw => Head!.Children[0];

    bool IsOpponentWide => MathF.Abs(delta) > StrikingCone;

    bool IsSwimming => canSwim && (!canWalk || isInWater);

    /// <summary>One step of a fight. <paramref name="other"/> is null where the target is no creature.</summary>
    public void AnmBattle(int rndMove, in IdleCodes idles, Creature? other)
    {
        if (canFly)
            BattleInAir(rndMove, other);
        else if (IsSwimming)
            BattleInWater(rndMove);
        else if (distTGT < 2f * actionDist && !(rndMove >= Wary && (other is null || other.rndMove >= Wary)))
            TradeBlows(rndMove);
        else
            Manoeuvre(rndMove, idles, other);
    }

    /// <summary>One step of an attack on prey.</summary>
    public void AnmHunt(int rndMove, Creature? other)
    {
        if (canFly)
            HuntInAir(rndMove, other);
        else if (IsSwimming)
            HuntInWater(rndMove, other);
        else if (IsTouchingTarget)
            Press(MoveCode, attack: true, Vect.zero);
        else
            CloseOnPrey(rndMove, other);
    }

    void TradeBlows(int rndMove)
    {
        IdleCode = IdleCodes.None;
        if (distTGT < actionDist)
            Press(MoveCodes.Back, attack: false);
        else if (distTGT < 1.25f * actionDist)
            Press(rndMove >= 25 ? MoveCodes.Walk : MoveCodes.Stand, attack: true);
        else
            Press(rndMove >= 25 ? MoveCodes.Run : MoveCodes.Walk, attack: true);
    }

    /// <summary>Charges, gives ground, circles or stands and displays.</summary>
    void Manoeuvre(int rndMove, in IdleCodes idles, Creature? other)
    {
        bool bothBold = rndMove < 50 && (other is null || other.rndMove < 50);
        if (distTGT >= 5f * actionDist)
        {
            Press(MoveCodes.Run, attack: false);
        }
        else if (bothBold)
        {
            // Two that charge at a sprint from close by cannot turn tightly enough, and would chase each other round in circles.
            Press(IsOpponentWide ? MoveCodes.Walk : MoveCodes.Run, attack: false);
        }
        else if (rndMove > 50 && distTGT < 2f * actionDist)
        {
            Press(MoveCodes.Back, attack: false);
        }
        else if (rndMove < Wary && !canSwim)
        {
            Press(MoveCodes.Walk, attack: false, Vect.strafe);
        }
        else
        {
            Press(MoveCodes.Stand, attack: false);
            AnmIdles(rndIdle, idles);
            return;
        }

        CallOutOneIn(10);
    }

    void BattleInWater(int rndMove)
    {
        SetPitch(TargetPitch);
        if (MathF.Abs(delta) < StrikingCone)
        {
            int closeMove = rndMove >= 50 ? MoveCodes.Walk : MoveCodes.Stand;
            Press(distTGT < 2f * actionDist ? closeMove : MoveCodes.Run, attack: distTGT < 3f * actionDist);
            return;
        }

        var (move, turn) = rndMove switch
        {
            <= 32 => (MoveCodes.Walk, Vect.strafe),
            <= 65 => (MoveCodes.Run, Vect.forward),
            _ => (MoveCode, Vect.zero),
        };
        MoveCode = move;
        AnmTurn(turn);
    }

    void BattleInAir(int rndMove, Creature? other)
    {
        TakeWing();
        if (rndMove < Wary)
        {
            PullJawsOn(other, Node.Up, FlyerPull);
            anm.SetBool(AnimParams.Attack, IsTouchingTarget || distTGT < 1.25f * actionDist);
            MoveCode = Flutter(rndMove, forwardFrom: 41, band: 10);
            return;
        }

        CallOutOneIn(100);
        if (distTGT >= 5f * actionDist)
            MoveCode = MoveCodes.Run;
        else
            Press(Flutter(rndMove, forwardFrom: 96, band: 5), attack: false);
    }

    /// <summary>Below the whims that fly forward lie three equal bands: back, to one side, to the other. The rest hover.</summary>
    int Flutter(int rndMove, int forwardFrom, int band) =>
        IsOpponentWide ? MoveCodes.Stand
        : rndMove >= forwardFrom ? MoveCodes.Walk
        : rndMove >= forwardFrom - band ? MoveCodes.Back
        : rndMove >= forwardFrom - 2 * band ? MoveCodes.PivotRight
        : rndMove >= forwardFrom - 3 * band ? MoveCodes.PivotLeft
        : MoveCodes.Stand;

    void HuntInWater(int rndMove, Creature? prey)
    {
        PullJawsOn(prey, Vector3.Zero, SwimmerPull);
        IdleCode = IdleCodes.None;
        SetPitch(TargetPitch);
        CloseOnPrey(rndMove, prey);
    }

    void CloseOnPrey(int rndMove, Creature? prey)
    {
        // A hunter waits for prey that stands or lies off to the side, and only runs with prey that runs.
        bool waits = prey is { MoveCode: not MoveCodes.Run } || IsOpponentWide;
        if (distTGT < actionDist)
            Press(MoveCodes.Stand, attack: false, Vect.zero);
        else if (distTGT < 1.25f * actionDist || IsTouchingTarget)
            Press(rndMove >= 50 ? MoveCodes.Run : MoveCodes.Walk, attack: true);
        else
            Press(waits ? MoveCodes.Stand : MoveCodes.Run, attack: false);
    }

    void HuntInAir(int rndMove, Creature? prey)
    {
        TakeWing();
        if (prey is not null)
            body.Velocity = prey.body.Velocity;
        PullJawsOn(prey, Node.Up, prey is null ? FlyerPull : StoopPull);
        Press(rndMove < 25 ? MoveCodes.Walk : rndMove < Wary ? MoveCodes.PivotLeft : MoveCodes.Back, attack: rndMove < Wary);
        IdleCode = rndMove < Wary ? IdleCodes.None : CallCode;
    }

    void TakeWing()
    {
        AnmTurn(Vect.forward);
        anm.SetBool(AnimParams.OnGround, isOnGround = false);
        SetPitch(TargetPitch);
    }

    /// <summary>Wings and fins steer too coarsely to land a bite, so the body is drawn a share of the way each step.</summary>
    void PullJawsOn(Creature? other, Vector3 offset, float share)
    {
        var pull = ((other?.body.WorldCentreOfMass ?? objTGT!.Position) + offset - Jaw.Position) * share;

        // A tall flyer's beak only comes down to small prey if its body goes underground.
        var drawn = Node.Position + pull;
        Node.Position = drawn with { Y = MathF.Max(drawn.Y, main.t?.OnGround(drawn).Y ?? drawn.Y) };
    }

    void Press(int move, bool attack, Vect turn = Vect.forward)
    {
        MoveCode = move;
        anm.SetBool(AnimParams.Attack, attack);
        AnmTurn(turn);
    }

    void CallOutOneIn(int steps) => IdleCode = Dice.Range(0, steps) == 0 ? CallCode : IdleCodes.None;
}
