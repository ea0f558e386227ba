namespace Verdanholm.Game.Creatures;

// The developer's aids: the frame counter, the keys that switch creature and camera, and the state of the browser overlay.
public sealed partial class Manager
{
    /// <summary>A <see cref="message"/>: the player tried to feed with neither food nor water in reach.</summary>
    public const int NothingToFeedOn = 1;

    // The values of addCreatureTab.
    public const int SpawnPanelClosed = -2;
    public const int SpawnPanelOpen = -1;

    const int NoTab = -1;

    /// <summary>Frames for which a message stands.</summary>
    const int MessageFrames = 512;

    public bool showGUI = true;
    public bool showFPS = true;
    public float fps;
    public int message;
    public int toolBarTab = NoTab;
    public int addCreatureTab = SpawnPanelClosed;

    /// <summary>The overlay lists all creatures, in place of editing one.</summary>
    public bool browser;

    float timer;
    float frame;
    int count;

    /// <summary>Moves the selection on, or with −1 back, wrapping round.</summary>
    public void SelectNext(int step) => selected = (selected + step + creaturesList.Count) % Math.Max(1, creaturesList.Count);

    void CountFrame()
    {
        frame++;
        timer += Time.UnscaledDelta;
        if (timer >= 1f)
            (fps, frame, timer) = (frame, 0f, 0f);
    }

    // A player who strays onto these would lose the animal, or the camera: they are the developer's.
    void Browse()
    {
        if (!Stage.Options.Debug)
            return;

        if (keyX || keyY)
            SelectNext(keyX ? -1 : 1);
        if (keyC)
            cameraMode = cameraMode == WatchCamera ? FreeCamera : cameraMode + 1;
    }

    void AgeMessage()
    {
        if (message != 0 && ++count > MessageFrames)
            (message, count) = (0, 0);
    }
}
