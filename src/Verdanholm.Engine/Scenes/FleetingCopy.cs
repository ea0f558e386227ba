namespace Verdanholm.Engine.Scenes;

/// <summary>A copy of a template that shows for a moment, and is then switched off and kept for the next time.</summary>
public sealed class FleetingCopy : Component
{
    readonly Stack<FleetingCopy> spares;
    double endsAt;

    FleetingCopy(Stack<FleetingCopy> spares) => this.spares = spares;

    /// <summary>The template must do its work each time it is enabled. It is in place by then.</summary>
    public static void Show(Template template, Scene scene, Vector3 position, Quaternion rotation, Vector3 scale, float seconds)
    {
        var copy = Take(template);
        var node = copy.Node;
        if (node.Scene != scene)
            node.MoveTo(scene);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
        copy.endsAt = copy.Time.Now + seconds;
        node.ActiveSelf = true;
    }

    protected override void OnFrame()
    {
        if (Time.Now < endsAt)
            return;
        Node.ActiveSelf = false;
        spares.Push(this);
    }

    static FleetingCopy Take(Template template)
    {
        var shelves = Stage.Current.Local<Dictionary<Template, Stack<FleetingCopy>>>();
        if (!shelves.TryGetValue(template, out var spares))
            shelves[template] = spares = [];

        // Spares end with their scene like anything else.
        while (spares.TryPop(out var spare))
        {
            if (spare.Exists())
                return spare;
        }

        var node = template.Assemble();
        node.ActiveSelf = false;
        return node.Add(new FleetingCopy(spares));
    }
}
