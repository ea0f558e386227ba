using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion.Controllers;

/// <summary>A way into one of several states. They take turns, so that no two bites in a row look alike.</summary>
sealed class Choice(Condition when, Role[] variants) : IStateHook
{
    /// <summary>The parameter that says whose turn it is. Choices between the same states share it.</summary>
    public AnimId Turn { get; } = new("Turn of " + string.Join(' ', variants.Select(role => role.Name)));

    public Condition When => when;
    public Role[] Variants => variants;

    public IEnumerable<(Role Target, Condition When)> Ways =>
        variants.Select((role, i) => (role, variants.Length == 1 ? when : when & Turn.Is(i)));

    public bool Includes(Role role) => variants.Any(variant => variant.Name == role.Name);

    public void OnStateEnter(Animator animator) => animator.SetInt(Turn, (animator.GetInt(Turn) + 1) % variants.Length);
}
