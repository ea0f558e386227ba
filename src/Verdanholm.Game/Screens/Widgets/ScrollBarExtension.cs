using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>A scrollbar that shows its child "Left" or "Right" while the view is pulled past that end.</summary>
public sealed class ScrollBarExtension : Scrollbar
{
    public Node? leftIndicator;
    public Node? rightIndicator;

    public void SetupIndicator()
    {
        leftIndicator?.ActiveSelf = Value < 0f;
        rightIndicator?.ActiveSelf = Value > 1f;
    }

    protected override void OnStart()
    {
        leftIndicator = Node.FindBelow("Left");
        rightIndicator = Node.FindBelow("Right");
    }
}
