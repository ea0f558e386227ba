using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Progression;

/// <summary>A step that covers the screen but for one control, and lasts until that is clicked.</summary>
public sealed class MaskTutorial : SubTutorial
{
    /// <summary>The real control.</summary>
    public required Button replicaButton;

    /// <summary>The step's own button, which lies over the real one.</summary>
    public Button? maskButton;

    public void ClickReplica() => replicaButton.Clicked.Raise();

    public override void Begin()
    {
        base.Begin();
        maskButton = Node.GetBelow<Button>() ?? throw new InvalidOperationException($"{this} has no button.");
        maskButton.Clicked.Clear();
        maskButton.Clicked.Add(ClickReplica);
        maskButton.Clicked.Add(CompleteTutorial);
    }
}
