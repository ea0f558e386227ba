/*
 * Turns the touches of single steps into began, lasts and ended by comparing two pages, this
 * step's and the last one's. AddContact and AddOverlap fill the current page; Report compares the
 * keys, tells the listeners, then swaps the pages and clears the one to be filled next. Report
 * belongs after all the adding of a step, as a touch missing from the current page counts as
 * ended.
 */
namespace Verdanholm.Engine.Physics;

/// <summary>Gathers a step's touches and, once the bodies have moved, tells the listeners what began, lasts and ended.</summary>
sealed class TouchLog(Stage stage)
{
    Page current = new();
    Page previous = new();

    enum Phase { Began, Lasts, Ended }

    /// <summary>However many of a body's colliders the other touches, the body is told once.</summary>
    public void AddContact(Collider own, Collider other, Vector3 point, Vector3 normal) =>
        current.Add(new Touch((own.Cluster?.Id ?? own.Id, other.Id), own, own.Owner, new Contact(other, point, normal), IsTrigger: false));

    /// <summary>
    /// The minus keeps an overlap's key apart from that of a contact with the same ids.
    /// </summary>
    public void AddOverlap(Collider own, Collider other) =>
        current.Add(new Touch((-own.Id, other.Id), own, own.Owner, new Contact(other, default, default), IsTrigger: true));

    public void Report()
    {
        // Ends are told before beginnings: if A is touched in one step and just B in the next, the
        // second report tells that A ended and then that B began.
        foreach (var touch in previous.Touches)
        {
            if (!current.Keys.Contains(touch.Key))
                Tell(touch, Phase.Ended);
        }

        foreach (var touch in current.Touches)
            Tell(touch, previous.Keys.Contains(touch.Key) ? Phase.Lasts : Phase.Began);

        (previous, current) = (current, previous);
        current.Touches.Clear();
        current.Keys.Clear();
    }

    void Tell(in Touch touch, Phase phase)
    {
        Tell(touch.Owner, touch, phase);
        if (touch.IsTrigger && touch.Own.Node != touch.Owner)
            Tell(touch.Own.Node, touch, phase);
    }

    void Tell(Node node, in Touch touch, Phase phase)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            // A listener that is not running when a touch ends is not told later, since the touch
            // is then gone from both pages.
            if (component.IsRunning && (touch.IsTrigger ? component is ITriggerListener : component is IContactListener))
                stage.Guard((component, touch, phase), static call => Deliver(call.component, call.touch, call.phase));
        }
    }

    static void Deliver(Component listener, in Touch touch, Phase phase)
    {
        var other = touch.Contact.Other;
        switch (touch.IsTrigger, phase)
        {
            case (true, Phase.Began): ((ITriggerListener)listener).OnTriggerEnter(other); break;
            case (true, Phase.Lasts): ((ITriggerListener)listener).OnTriggerStay(other); break;
            case (true, Phase.Ended): ((ITriggerListener)listener).OnTriggerExit(other); break;
            case (false, Phase.Ended): ((IContactListener)listener).OnContactEnd(other); break;
            default: ((IContactListener)listener).OnContact(touch.Contact); break;
        }
    }

    readonly record struct Touch((int Receiver, int Other) Key, Collider Own, Node Owner, Contact Contact, bool IsTrigger);

    sealed class Page
    {
        public List<Touch> Touches { get; } = [];
        public HashSet<(int, int)> Keys { get; } = [];

        public void Add(in Touch touch)
        {
            // The first touch of a key keeps its point and normal. Two colliders of cluster 7 that
            // touch collider 12 share the key (7, 12), so the second is dropped.
            if (Keys.Add(touch.Key))
                Touches.Add(touch);
        }
    }
}
