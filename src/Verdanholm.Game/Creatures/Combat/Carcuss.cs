namespace Verdanholm.Game.Creatures;

/// <summary>Marks a kill as food for a carnivorous player, for as long as it is enabled.</summary>
public sealed class Carcuss : Component
{
    public bool active;

    protected override void OnEnable()
    {
        active = true;
        Manager.Instance?.carcussList.Add(this);
    }

    protected override void OnDisable()
    {
        active = false;
        Manager.Instance?.carcussList.Remove(this);
    }
}
