namespace Verdanholm.Game.Creatures;

// Health, hunger, thirst, stamina and breath.
public partial class Creature
{
    public const float FullStat = 100f;

    /// <summary>The stats tick in the step after <see cref="loop"/> has reached this: about every two seconds.</summary>
    const int LastLoop = 101;

    const float AttackStaminaCost = 3f;
    const float RestFactor = 3.5f;
    const float SwimStrainFactor = 3f;
    const float SleepHealFactor = 2f;
    const float OxygenLossPerSecond = 10f;
    const float OxygenGainPerSecond = 15f;
    const float DrowningFactor = 10f;

    public float health = FullStat;
    public float StartingHealth = FullStat;
    public float water = FullStat;
    public float food = FullStat;
    public float stamina = FullStat;
    public float oxygen = FullStat;

    // Rates, per stat tick.
    public float healSpeed = 0.1f;
    public float healthreducespeed = 0.1f;
    public float statreduceSpeed = 0.1f;
    public float hungerSpeed = 0.5f;
    public float staminaReduceSpeed = 2f;

    /// <summary>The gain per step of eating, drinking or sleeping.</summary>
    public float statSpeed = 0.1f;

    public float oxygenDrainMultiplier = 0.5f;
    public float oxygenRecoverMultiplier = 1f;
    public bool isHeadUnderWater;

    /// <summary>Steps since the last stat tick. The AI and the idle glance take their beat from it too.</summary>
    public int loop;

    /// <summary>Changes a stat, keeping it in range.</summary>
    public static void Shift(ref float stat, float by, float full = FullStat) => stat = Scalar.Clamp(stat + by, 0f, full);

    public void RandomSettings()
    {
        health = StartingHealth;
        stamina = Dice.Range(0, 100);
        food = Dice.Range(0, 100);
        water = Dice.Range(0, 100);
    }

    /// <summary>
    /// A land animal afloat at the surface holds its nostrils out, however low it carries its head ashore: swimming is to tire
    /// it, as the HUD warns, and to drown it only once it is too tired to stay up.
    /// </summary>
    public void UpdateHeadWaterState() => isHeadUnderWater = isInWater && (Head is null || Head.Position.Y < waterY) && !IsPaddling;

    bool IsPaddling => !canSwim && isOnWater && hasStamina;

    /// <summary>Only the player has to breathe.</summary>
    public void UpdateOxygen()
    {
        if (isDead || useAI)
            return;

        float perSecond = isHeadUnderWater ? -OxygenLossPerSecond * oxygenDrainMultiplier : OxygenGainPerSecond * oxygenRecoverMultiplier;
        Shift(ref oxygen, perSecond * Time.Delta);
        if (oxygen <= 0f)
            ShiftHealth(-DrowningFactor * healthreducespeed * Time.Delta);
    }

    void ShiftHealth(float by) => Shift(ref health, by, StartingHealth);

    void CountToStatTick()
    {
        loop = loop < LastLoop ? loop + 1 : 0;
        if (loop != 0)
            return;

        if (anm.GetBool(AnimParams.Attack))
            Shift(ref stamina, -AttackStaminaCost);

        if (canSwim && semiAquatic)
            TickAmphibian(MoveCode);
        else
            TickLandDweller(MoveCode);

        ShiftHealth(food == 0f || stamina == 0f || water == 0f ? -healthreducespeed : healSpeed);
        if (IsAsleep)
            ShiftHealth(SleepHealFactor * healSpeed);
    }

    void TickAmphibian(int move)
    {
        if (move != MoveCodes.Stand)
            Shift(ref food, -hungerSpeed);

        if (isOnWater || isInWater)
        {
            Shift(ref stamina, 1f);
            Shift(ref water, 1f);
        }
        else if (!canWalk)
        {
            Shift(ref stamina, -1f);
            Shift(ref water, -1f);
            ShiftHealth(-healthreducespeed);
        }
        else if (move >= MoveCodes.Run)
        {
            Shift(ref stamina, -staminaReduceSpeed);
            Shift(ref water, -statreduceSpeed);
        }
        else
        {
            CatchBreath(move);
        }
    }

    void TickLandDweller(int move)
    {
        if (move != MoveCodes.Stand)
            BurnFuel();

        if (move >= MoveCodes.Run)
        {
            BurnFuel();
            Shift(ref stamina, -staminaReduceSpeed);
        }

        if (isInWater)
        {
            Shift(ref stamina, -SwimStrainFactor * staminaReduceSpeed);
            ShiftHealth(-healthreducespeed);
        }
        else
        {
            CatchBreath(move);
        }
    }

    void BurnFuel()
    {
        Shift(ref water, -statreduceSpeed);
        Shift(ref food, -hungerSpeed);
    }

    void CatchBreath(int move)
    {
        if (move is MoveCodes.Stand or MoveCodes.Walk)
            Shift(ref stamina, RestFactor * statreduceSpeed);
    }
}
