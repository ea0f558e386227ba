using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.Screens;

/// <summary>Whom a source of food is for.</summary>
public enum DeitType
{
    Herbivore,
    Carnivore,
    SemiAquatic,
    Other,
}

/// <summary>Marks a source of food for as long as a sniff has lit it, however far away it is.</summary>
public sealed class DeitIndicator : Indicator
{
    public DeitType type;

    /// <summary>In pixels.</summary>
    public Vector3 offSet;
    public bool active;

    protected override Vector2 Nudge => offSet.XY;

    public void Activate() => Show(active = true);

    public void Deactivate() => Show(active = false);

    protected override bool IsWanted(Camera camera) => active;

    protected override void OnStart() => Init();
}
