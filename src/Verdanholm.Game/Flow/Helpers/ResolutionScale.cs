namespace Verdanholm.Game.Flow;

/// <summary>Takes the game full screen at the size it has, and can then draw it smaller.</summary>
public sealed class ResolutionScale : Component
{
    public int defaultResolutionWidth;
    public int defaultResolutionHeight;

    public static ResolutionScale? instance => Stage.Current.Scenes.Single<ResolutionScale>();

    public void ChangeResolution(float scale)
    {
        Stage.Display.RequestedSize = ((int)(defaultResolutionWidth * scale), (int)(defaultResolutionHeight * scale));
        Stage.Display.Fullscreen = true;
    }

    protected override void OnWake()
    {
        (defaultResolutionWidth, defaultResolutionHeight) = (Stage.Display.Width, Stage.Display.Height);
        ChangeResolution(1f);
    }
}
