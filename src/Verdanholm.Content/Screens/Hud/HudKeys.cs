using Verdanholm.Engine.Input;

namespace Verdanholm.Content.Screens;

/// <summary>The keys that work the HUD itself, and how any key is written on a cap.</summary>
public static class HudKeys
{
    public const Key Pause = Key.Escape;
    public const Key Map = Key.M;
    public const Key SlowMotion = Key.V;
    public const Key DoubleCash = Key.B;

    public static string NameOf(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.Mouse0 => "LMB",
        Key.Mouse1 => "RMB",
        Key.Mouse2 => "MMB",
        _ => key.ToString(),
    };
}
