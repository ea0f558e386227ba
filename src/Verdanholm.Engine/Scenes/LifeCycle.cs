/*
 * Newly enlisted components wait in a queue until the next callback run, which starts them and
 * lists them under the callbacks they override. That run then calls its list in order, dropping
 * those no longer running. Destruction waits in its own queue until RunDestructions.
 */
namespace Verdanholm.Engine.Scenes;

/// <summary>Starts components, calls their recurring callbacks and carries out destruction.</summary>
sealed class LifeCycle(Stage stage)
{
    readonly Queue<Component> arriving = new();
    readonly Queue<SceneObject> doomed = new();
    readonly Dictionary<Callbacks, List<Component>> lists = new()
    {
        [Callbacks.Step] = [],
        [Callbacks.Frame] = [],
        [Callbacks.Posed] = [],
    };

    public void Enlist(Component component) => arriving.Enqueue(component);

    public void QueueDestruction(SceneObject subject) => doomed.Enqueue(subject);

    public void RunStarts()
    {
        while (arriving.TryDequeue(out var component))
        {
            if (!component.IsRunning)
                continue;

            component.StartOnce();
            // Masking out what is already listed keeps a component that is enlisted again from
            // being called twice.
            var missing = component.Overrides & ~component.ListedFor;
            component.ListedFor |= missing;
            foreach (var (callback, list) in lists)
            {
                if ((missing & callback) != 0)
                    list.Add(component);
            }
        }
    }

    public void Run(Callbacks callback)
    {
        RunStarts();
        var list = lists[callback];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // With the bit cleared, RunStarts can list the component again once it is
                // re-enlisted.
                component.ListedFor &= ~callback;
                continue;
            }

            // Closes gaps in order: if B of A, B, C has stopped, C moves to index 1 and the last
            // entry is cut.
            list[kept++] = component;
            stage.Guard((component, callback), static call => call.component.Invoke(call.callback));
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void RunDestructions()
    {
        while (doomed.TryDequeue(out var subject))
        {
            // A subject may be queued twice, or have ended already with its node.
            if (!subject.IsDestroyed)
                subject.DestroyNow();
        }
    }
}
