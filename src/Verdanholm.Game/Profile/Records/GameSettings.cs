namespace Verdanholm.Game.Profile;

/// <summary>The switches of the settings panel.</summary>
[Serializable]
public sealed class GameSettings
{
    public float senstivity = 0.25f;
    public bool music = true;
    public bool sfx = true;
    public bool reflection = true;
    public UICustomizationData[]? customization;
}

/// <summary>The place of one HUD control, as saves carry it.</summary>
[Serializable]
public sealed class UICustomizationData
{
    public string? objectID;
    public float opacity = 0.7f;
    public float size = 0.7f;
    public SerializeVector3 canvasPosition;
    public float defaultOpacity = 0.7f;
    public float defaultSize = 0.7f;
    public SerializeVector3 defualtPosition;
}

/// <summary>A point, as saves carry it.</summary>
[Serializable]
public struct SerializeVector3
{
    public float x;
    public float y;
    public float z;
}
