namespace Verdanholm.Game.Ads;

/// <summary>Trouble with a service or an offer must never reach the game that asked it for something.</summary>
static class Quietly
{
    public static void Run(Action request)
    {
        try
        {
            request();
        }
        catch (Exception exception)
        {
            Log.Warning($"A request was dropped: {exception.Message}");
        }
    }
}
