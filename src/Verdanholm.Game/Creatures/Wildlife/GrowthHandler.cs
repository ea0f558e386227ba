namespace Verdanholm.Game.Creatures;

/// <summary>Makes the creature on its node look and move like a juvenile, an adult or anything between.</summary>
public sealed class GrowthHandler : Component
{
    public static readonly Broadcast<float> OnGrowthChanged = new();

    public float minSize = 0.4f;
    public float maxSize = 1f;
    public float juvAnimSpeed = 1.5f;
    public float adultAnimSpeed = 1f;
    public float juvTurnSpeed = 0.04f;
    public float adultTurnSpeed = 0.025f;
    public float juvMoveSpeed = 0.5f;
    public float adultMoveSpeed = 1f;

    /// <summary>The weight of the juvenile body shape in an adult, and in a hatchling.</summary>
    public float minBlend, maxBlend = 100f;

    /// <summary>From 0, a hatchling, to 1.</summary>
    public float growthBlend;

    Creature creature = null!;

    public float GrowthBlend
    {
        get => growthBlend;
        set
        {
            if (MathF.Abs(value - growthBlend) <= 1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(growthBlend)))
                return;
            growthBlend = Scalar.Clamp01(value);
            OnGrowthChanged.Raise(growthBlend);
        }
    }

    /// <summary>Resizes the body. It does not listen by itself: the event does not say whose growth has changed.</summary>
    public void OnGrowthChangedEvent(float growth) => creature.SetScale(Scalar.Lerp(minSize, maxSize, growth));

    protected override void OnEnable() => creature = Node.Require<Creature>();

    protected override void OnFrame()
    {
        creature.animSpeed = Scalar.Lerp(juvAnimSpeed, adultAnimSpeed, growthBlend);
        creature.moveSpeed = Scalar.Lerp(juvMoveSpeed, adultMoveSpeed, growthBlend);
        creature.ang_T = Scalar.Lerp(juvTurnSpeed, adultTurnSpeed, growthBlend);
        creature.growth = growthBlend;
    }

    protected override void OnPosed()
    {
        foreach (var renderer in creature.rend)
        {
            renderer.ShapeWeight = Scalar.Lerp(maxBlend, minBlend, growthBlend);
            var hide = renderer.Materials[0];
            hide["_Growth"] = growthBlend;

            // Young skin is smoother.
            hide["_normalSacle"] = Scalar.Lerp(0.3f, 1.1f, growthBlend);
        }
    }
}
