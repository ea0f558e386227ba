namespace Verdanholm.Engine.Physics;

/// <summary>A large piece of the world that never moves and looks up its own parts.</summary>
public abstract class FixedCollider : Collider
{
    /// <summary>Narrows later calls of <see cref="FindPenetrations"/> to a box. False if nothing can be touched in it.</summary>
    internal abstract bool Focus(in Bounds box);

    /// <summary>Adds every place where the solid lies in this collider.</summary>
    internal abstract void FindPenetrations(in Solid solid, in Bounds bounds, List<Penetration> found);

    /// <summary>The last word after a step, for a body that was too fast for its contacts.</summary>
    internal virtual void Unbury(Body body) { }

    protected override void OnEnable() => World.Fixed.Add(this);

    protected override void OnDisable() => World.Fixed.Remove(this);
}
