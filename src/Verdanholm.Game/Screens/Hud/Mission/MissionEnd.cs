using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>Closes a mission: settles its stars, saves, and opens the panel that leads back to the menu.</summary>
public sealed class MissionEnd : Component
{
    /// <summary>Raised before either panel opens, so that whatever else is open can make way.</summary>
    public readonly Hook OnEnding = new();

    /// <summary>Raised with what the result panel is about to show.</summary>
    public readonly Hook<MissionResult> OnResult = new();
    public required ObjectivesUI stars;
    public required BasePanel resultPanel;
    public required BasePanel failurePanel;
    public required Label failureText;

    public static MissionEnd? Instance => Stage.Current.Scenes.Single<MissionEnd>();

    bool HasEnded => resultPanel.active || failurePanel.active;

    /// <summary>Shows the pay; crediting it is up to the caller.</summary>
    public void ShowResult(string title, int cash, int gold = 0, string text = "")
    {
        if (HasEnded)
            return;

        GameManager.Instance?.MissionAccomplished();
        stars.GameOverCheck();
        OnResult.Raise(new MissionResult(title, text, cash, gold, [.. stars.objectives.Select(star => (star.description, star.completed))]));
        End(resultPanel);
    }

    public void ShowFailure(string reason)
    {
        if (HasEnded)
            return;

        GameManager.Instance?.MissionFailed();
        failureText.Text = reason;
        End(failurePanel);
    }

    void End(BasePanel panel)
    {
        if (GameManager.Instance is { paused: true } game)
            game.UnPause();

        DataHandler.Instance.Save();
        OnEnding.Raise();
        panel.Open();
    }
}

/// <summary>How a completed mission went.</summary>
public sealed record MissionResult(string Title, string Text, int Cash, int Gold, IReadOnlyList<(string Description, bool Earned)> Stars);
