using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Tells the player what to do next, and where. Setting the same values every frame costs nothing.</summary>
public sealed class ObjectiveLine : Component
{
    /// <summary>Raised when the text changes to a new task.</summary>
    public readonly Hook OnNewTask = new();

    /// <summary>Hidden while there is no task.</summary>
    public required Node card;
    public required Label heading;
    public required Label task;
    public required Label progress;

    public static ObjectiveLine? Instance => Stage.Current.Scenes.Single<ObjectiveLine>();

    /// <summary>What the markers on the screen and on the map follow, while it is active; null for nowhere in particular.</summary>
    public Node? Goal { get => field is { IsActive: true } ? field : null; set; }

    /// <summary>A few letters beside the heading: "2 / 5", "0:45".</summary>
    public string Progress { get => progress.Text; set => progress.Text = value; }

    public void Show(string text, Node? goal = null, string title = "OBJECTIVE")
    {
        bool isNew = text != task.Text;
        (heading.Text, task.Text, Goal, card.ActiveSelf) = (title, text, goal, true);
        if (isNew)
            OnNewTask.Raise();
    }

    public void Hide() => (task.Text, Progress, Goal, card.ActiveSelf) = ("", "", null, false);
}
