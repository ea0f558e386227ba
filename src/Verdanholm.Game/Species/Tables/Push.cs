namespace Verdanholm.Game.Species;

/// <summary>A force on the body for one step.</summary>
/// <param name="Toward">Where it points.</param>
/// <param name="Force">How hard.</param>
/// <param name="AttackFactor">Multiplies the force while the animal means to attack.</param>
public sealed record Push(Toward Toward, float Force, float AttackFactor = Push.UsualAttackFactor)
{
    public const float UsualAttackFactor = 1.5f;

    public Gaits Gaits { get; init; } = Gaits.Any;
    public Window Window { get; init; } = Window.Always;

    /// <summary>Changes the velocity at once, as a jump does.</summary>
    public bool IsImpulse { get; init; }

    public Push For(Gaits gaits) => this with { Gaits = gaits };

    public Push Before(float time) => this with { Window = Window with { To = time } };

    public Push After(float time) => this with { Window = Window with { From = time } };

    public Push EachLoop() => this with { Window = Window with { EachLoop = true } };

    public bool Acts(Gaits gait, float normalizedTime) => (Gaits & gait) != 0 && Window.Holds(normalizedTime);
}
