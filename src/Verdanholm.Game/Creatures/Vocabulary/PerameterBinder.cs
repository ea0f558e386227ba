using Verdanholm.Engine.Animation;

namespace Verdanholm.Game.Creatures;

/// <summary>Holds an animator bool at one value while a state runs, and leaves it at another.</summary>
public sealed record PerameterBinder(string perameterName, bool OnEnter, bool OnExit) : IStateHook
{
    readonly AnimId parameter = new(perameterName);

    public void OnStateEnter(Animator animator) => animator.SetBool(parameter, OnEnter);

    public void OnStateUpdate(Animator animator) => animator.SetBool(parameter, OnEnter);

    public void OnStateExit(Animator animator) => animator.SetBool(parameter, OnExit);
}
