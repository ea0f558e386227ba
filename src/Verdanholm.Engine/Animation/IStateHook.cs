namespace Verdanholm.Engine.Animation;

/// <summary>Behaviour attached to a state. Every animator of the controller shares it, so it keeps no state of its own.</summary>
public interface IStateHook
{
    /// <summary>As the blend into the state begins.</summary>
    void OnStateEnter(Animator animator) { }

    void OnStateUpdate(Animator animator) { }

    /// <summary>As the blend out of the state begins.</summary>
    void OnStateExit(Animator animator) { }
}
