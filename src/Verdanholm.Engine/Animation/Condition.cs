/*
 * Builds trees of tests: the extension members make leaves that read one parameter, the operators
 * wrap them, and Holds runs the tree afresh against whichever animator it is given.
 */
namespace Verdanholm.Engine.Animation;

/// <summary>A test on an animator's parameters. Combine with <c>&amp;</c>, <c>|</c> and <c>!</c>.</summary>
public sealed class Condition(Func<Animator, bool> test)
{
    public static Condition Always { get; } = new(_ => true);

    /// <summary>
    /// Stops at the first side that fails, so b may go untested.
    /// </summary>
    public static Condition operator &(Condition a, Condition b) => new(animator => a.Holds(animator) && b.Holds(animator));

    public static Condition operator |(Condition a, Condition b) => new(animator => a.Holds(animator) || b.Holds(animator));

    public static Condition operator !(Condition a) => new(animator => !a.Holds(animator));

    public bool Holds(Animator animator) => test(animator);
}

/// <summary>Conditions on one parameter, as in <c>Move.Is(1) &amp; !Attack.IsSet</c>.</summary>
public static class Conditions
{
    extension(AnimId parameter)
    {
        public Condition IsSet => new(animator => animator.GetBool(parameter));

        // GetInt cuts the stored float towards zero, so 1.9 passes Is(1), and a parameter never
        // set passes Is(0).
        public Condition Is(int value) => new(animator => animator.GetInt(parameter) == value);

        public Condition Above(float value) => new(animator => animator.GetFloat(parameter) > value);

        public Condition Below(float value) => new(animator => animator.GetFloat(parameter) < value);
    }
}
