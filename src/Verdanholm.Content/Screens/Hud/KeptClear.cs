namespace Verdanholm.Content.Screens;

/// <summary>
/// A card that the markers over the world make room for, as for the HUD's own: the goal's, which sits low in the middle when
/// the goal lies behind, would otherwise be lost under it. The HUD may come up after the card is made.
/// </summary>
sealed class KeptClear : Component
{
    protected override void OnFrame()
    {
        if (Stage.Scenes.Single<HudCorners>() is not { } corners)
            return;

        corners.Keep(Node);
        Enabled = false;
    }
}
