namespace Verdanholm.Game.Screens;

/// <summary>A widget that the HUD ticks every frame, provided it is active when the HUD wakes or the player is created.</summary>
public interface IUIElement
{
    void Tick();
}
