using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>The boar's few states. It never lets go of "Attack", so it only gores while it stands.</summary>
static class BoarController
{
    public const float WalkForce = 20f;
    /// <summary>It chases at six tenths of this: slower than a small hunter walks, which can always leave it behind.</summary>
    public const float RunForce = 48f;

    public static AnimatorController Build()
    {
        var clips = Repertoire.Of(nameof(WildBoar));
        var layer = new LayerBuilder(nameof(WildBoar) + "|")
            .State("Idle", clips.Clip(new Take(Act.Stand, Gesture.Eat)))
            .State("Walk", clips.Clip(new Take(Act.Walk) { Force = WalkForce }))
            .State("Run", clips.Clip(new Take(Act.Run) { Force = RunForce, Steps = [6, 9] }))
            .State("Attack", clips.Clip(new Take(Act.Stand, Gesture.Butt)))
            .State("Die", clips.Clip(new Take(Act.Die)));
        layer.From("Idle", "Walk", "Run", "Attack")
            .To("Die", trigger: WildBoar.Die)
            .To("Walk", AnimParams.Move.Is(MoveCodes.Walk))
            .To("Run", AnimParams.Move.Is(MoveCodes.Run))
            .To("Attack", AnimParams.Move.Is(MoveCodes.Stand) & AnimParams.Attack.IsSet)
            .To("Idle", AnimParams.Move.Is(MoveCodes.Stand) & !AnimParams.Attack.IsSet);
        return new AnimatorController(layer.Build());
    }
}
