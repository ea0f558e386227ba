using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>What the player or the AI can want of an animal, read from the animator's parameters.</summary>
sealed class Wishes(IdleCodes codes)
{
    // The AI holds a quarter dive while it walks, and that must not count.
    const float ClearPitch = 0.3f;

    public Condition Still { get; } = AnimParams.Move.Is(MoveCodes.Stand);
    public Condition Walk { get; } = AnimParams.Move.Is(MoveCodes.Walk);
    public Condition Jump { get; } = AnimParams.Move.Is(MoveCodes.Jump);
    public Condition Back { get; } = AnimParams.Move.Is(MoveCodes.Back);
    public Condition Left { get; } = AnimParams.Move.Is(MoveCodes.PivotRight);
    public Condition Right { get; } = AnimParams.Move.Is(MoveCodes.PivotLeft);

    /// <summary>For an animal that cannot jump, the jump code means full speed ahead.</summary>
    public Condition Run { get; } = new(animator => animator.GetInt(AnimParams.Move) is MoveCodes.Run or MoveCodes.Jump);

    public Condition Attack { get; } = AnimParams.Attack.IsSet;
    public Condition Climb { get; } = AnimParams.Pitch.Below(-ClearPitch);
    public Condition Descend { get; } = AnimParams.Pitch.Above(ClearPitch);
    public Condition Dead { get; } = AnimParams.Idle.Is(IdleCodes.Dead);
    public Condition Eat { get; } = Code(codes.Eat);
    public Condition Drink { get; } = codes.Drink == IdleCodes.None ? SpeciesParams.Drinking.IsSet : Code(codes.Drink);
    public Condition Sleep { get; } = Code(codes.Sleep);
    public Condition Rise { get; } = Code(codes.Rise);
    public Condition OnGround { get; } = AnimParams.OnGround.IsSet;

    /// <summary>Neither moving nor attacking.</summary>
    public Condition Calm => Still & !Attack;

    /// <summary>Calm, and asked for nothing that it would have to get up for.</summary>
    public Condition Rest => Calm & !Eat & !Drink & !Rise;

    /// <summary>The codes that mean a fidget and nothing else.</summary>
    public int[] Fidgets { get; } =
        [.. Enumerable.Range(1, IdleCodes.MostIdles).Select(number => codes[number]).Except([IdleCodes.None, codes.Rise, codes.Sleep])];

    public Condition AnyFidget => new(animator => Fidgets.AsSpan().Contains(animator.GetInt(AnimParams.Idle)));

    public static Condition Code(int idle) => idle == IdleCodes.None ? !Condition.Always : AnimParams.Idle.Is(idle);
}
