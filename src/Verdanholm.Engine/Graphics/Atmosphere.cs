namespace Verdanholm.Engine.Graphics;

/// <summary>A scene's light and air. Without one a camera sees a fair morning.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The latest enabled one, or null.</summary>
    public static Atmosphere? Current => Stage.Current.Local<Drawables>().Atmospheres is [.., var latest] ? latest : null;

    public Light? Sun { get; set; }

    /// <summary>Also the colour of the horizon.</summary>
    public Colour FogColour { get; set; } = new(0.74f, 0.85f, 0.94f);

    /// <summary>The share of light lost per world unit.</summary>
    public float FogDensity { get; set; } = 0.0005f;

    /// <summary>The colour of the ground, which lights things from below.</summary>
    public Colour GroundColour { get; set; } = new(0.5f, 0.5f, 0.32f);

    /// <summary>How soaked the ground is, from 0 to 1.</summary>
    public float Wetness { get; set; }

    /// <summary>1 is the breeze that plants are authored for.</summary>
    public float Wind { get; set; } = 1f;

    /// <summary>
    /// "_TintColor" is the colour overhead, and its alpha how much it is day rather than night; "_Exposure" is the sky's
    /// brightness, "_FogHeight" how high the horizon's haze climbs, "_FogFill" how overcast it is. The sky also lights the shade.
    /// </summary>
    public Material Sky { get; set; } = FairSky();

    public static Material FairSky()
    {
        var sky = new Material(Shader.Sky) { ["_Exposure"] = 1f, ["_FogHeight"] = 0.3f, ["_FogFill"] = 0.2f };
        sky.SetColour("_TintColor", new Colour(0.25f, 0.5f, 0.88f));
        return sky;
    }

    protected override void OnEnable() => Stage.Local<Drawables>().Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Local<Drawables>().Atmospheres.Remove(this);
}
