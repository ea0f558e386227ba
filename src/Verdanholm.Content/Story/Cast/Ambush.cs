using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>
/// Sends one foe at a time at a player who is near its node, and keeps the objective's marker on it.
/// One that is lost in any other way than by being beaten is replaced, so the count can always be reached.
/// </summary>
sealed class Ambush(FoeKind kind, Hero hero, QuestObjective objective) : Component
{
    const float SpringRadius = 70f;
    const float GiveUpRadius = 240f;
    const float ArrivalDistance = 55f;

    Foe? foe;
    float wait;

    /// <summary>Seconds of peace after each foe.</summary>
    public float Respite { get; init; } = 6f;

    public Hook Beaten { get; } = new();

    protected override void OnEnable() => objective.marker = Node;

    protected override void OnFrame()
    {
        if (Spots.Player is not { } player)
            return;

        if (foe is null)
        {
            wait -= Time.Delta;
            if (wait <= 0f && !player.isDead && player.DistanceTo(Node) < SpringRadius)
                Send(Foe.Spawn(kind, hero, player, ArrivalDistance));
        }
        else if (!foe.IsFighting || player.isDead || MathF.Max(player.DistanceTo(Node), player.DistanceTo(foe.Node)) > GiveUpRadius)
        {
            CallOff();
        }
    }

    protected override void OnDisable() => CallOff();

    void Send(Foe next)
    {
        (foe, objective.marker) = (next, next.Node);
        next.Beaten.Add(Beaten.Raise);
    }

    void CallOff()
    {
        foe?.Retreat();
        (foe, wait, objective.marker) = (null, Respite, Node);
    }
}
