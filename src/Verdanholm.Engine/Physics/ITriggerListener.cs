namespace Verdanholm.Engine.Physics;

/// <summary>
/// For a component beside a collider or beside its body. Both sides are told when a trigger and a solid collider overlap,
/// provided that one of them belongs to a body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Each further step of the overlap.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}
