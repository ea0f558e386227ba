namespace Verdanholm.Engine.Platform;

/// <summary>Shows a web page outside the game.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

public static class Links
{
    /// <summary>Opens an http or https address. Anything else could start a program, and is refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
            return false;
        }

        Stage.Current.Services.Find<ILinkOpener>()?.Open(uri);
        return true;
    }
}
