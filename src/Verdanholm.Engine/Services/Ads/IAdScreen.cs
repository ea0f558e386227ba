namespace Verdanholm.Engine.Services;

/// <summary>Draws the house ads.</summary>
public interface IAdScreen
{
    /// <summary>Covers the screen with a card and a timer. The answer says whether the timer ran out before it was closed.</summary>
    void ShowCard(AdFormat format, float seconds, Action<bool> closed);

    void ShowBanner(AdPosition position, bool visible);
}
