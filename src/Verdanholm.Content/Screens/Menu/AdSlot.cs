using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Shows the banner or the rectangle while a panel that has room for it is open.</summary>
sealed class AdSlot(BasePanel panel, Action show, Action hide) : Component
{
    protected override void OnEnable()
    {
        Listen(panel.OnStartPanel, show);
        Listen(panel.OnEndPanel, hide);

        // The ads belong to the base scene, and would follow the player out of the menu.
        Listen(CustomSceneManager.OnSceneStartLoaded, _ => hide());
    }
}
