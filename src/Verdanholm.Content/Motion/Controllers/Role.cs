using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>A state of a controller and what is performed in it. A species only gets the roles that its table names.</summary>
sealed record Role(string Name, Act Act, Gesture Gesture = Gesture.None)
{
    const float QuickBlend = 0.14f;
    const float EasyBlend = 0.22f;
    const float SlowBlend = 0.35f;

    /// <summary>Played by every species, whether or not its table has a row for it.</summary>
    public bool IsExtra { get; init; }

    /// <summary>Negative plays the clip backwards.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>The length of a pass, where the rules depend on it; otherwise the clip decides.</summary>
    public float? Seconds { get; init; }

    /// <summary>The normalised time at which a single pass is over.</summary>
    public float End { get; init; } = 0.92f;

    public bool Mirrored { get; init; }

    /// <summary>A state whose clip this one shares, so that it runs on into that state without a seam.</summary>
    public string? ClipOf { get; init; }

    public IStateHook[] Hooks { get; init; } = [];

    /// <summary>Seconds to blend into it or out of it. Poses far from standing take longer.</summary>
    public float Blend => (Act, Gesture) switch
    {
        (Act.Sit or Act.Sleep or Act.Reared or Act.Glide or Act.Dive or Act.Float, Gesture.None) => SlowBlend,
        (_, Gesture.Eat or Gesture.Chew or Gesture.Drink) => SlowBlend,
        (Act.Stand or Act.Swim or Act.SwimFast or Act.SwimBack or Act.Fly or Act.Hover or Act.Guard, Gesture.None) => EasyBlend,
        (Act.SitDown or Act.LieDown or Act.RearUp, _) or (_, Gesture.Ram) => EasyBlend,
        _ => QuickBlend,
    };

    /// <summary>Blows and jumps must not be blurred by the pose they start from.</summary>
    public bool IsSudden =>
        Gesture is Gesture.Bite or Gesture.BiteLow or Gesture.Butt or Gesture.Kick
        || Act is Act.JumpStart or Act.Leap or Act.JumpEnd or Act.Pounce or Act.Crash;

    /// <summary>The same role under two names, the second the mirror image of the first.</summary>
    public static Role[] Pair(string first, string second, Act act, Gesture gesture = Gesture.None) =>
        [new(first, act, gesture), new(second, act, gesture) { Mirrored = true }];

    public Role Extra() => this with { IsExtra = true };

    public Role Until(float end) => this with { End = end };
}
