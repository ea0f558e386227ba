using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Progression;

/// <summary>Writes the time to a daily reset as 00:00:00. It can be asked every frame: text is only made when the second changes.</summary>
public sealed class CountdownText(string prefix = "")
{
    long shownSeconds = -1;

    public void Show(Label? label, double secondsLeft)
    {
        long seconds = (long)Math.Max(0.0, secondsLeft);
        if (seconds != shownSeconds)
            label?.Text = $"{prefix}{seconds / 3600 % 24:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }
}
