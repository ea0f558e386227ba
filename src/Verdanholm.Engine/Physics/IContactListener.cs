namespace Verdanholm.Engine.Physics;

/// <summary>For a component beside a body, or beside a collider that has no body.</summary>
public interface IContactListener
{
    /// <summary>Each step, once for every other solid collider that touches.</summary>
    void OnContact(in Contact contact);

    void OnContactEnd(Collider other) { }
}
