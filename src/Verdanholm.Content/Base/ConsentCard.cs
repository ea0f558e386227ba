using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Base;

/// <summary>
/// The first run's question. It sits below the logo while the game loads on behind it, and keeps the rest of the screen
/// dimmed and out of reach until it is answered: it is the first thing the game asks, and it asks only once. While a
/// loading screen is up the question moves to the top, clear of the hint and the progress bar.
/// </summary>
sealed class ConsentCard : Component
{
    const string Question =
        "May Verdanholm keep a record of how you play? It is a file in your data folder and never leaves this computer. The game is the same either way.";

    /// <summary>Enough to tell the question from the game, not so much that the splash is lost.</summary>
    const float BackdropAlpha = 0.45f;

    const float Width = 860f;
    const float Height = 116f;

    /// <summary>Below the loading screen's wordmark.</summary>
    const float BelowTheWordmark = 110f;

    readonly Node card;
    readonly Node plate;
    Action<bool>? answered;
    bool aside;

    public ConsentCard(Node canvas)
    {
        var backdrop = canvas.AddPatch(Colour.Black with { A = BackdropAlpha }, name: "Consent");
        backdrop.BlocksPointer = true;
        card = backdrop.Node;
        card.ActiveSelf = false;
        card.Add<FreesPointer>();

        plate = card.AddPlate("Question").At(Align.Bottom, 0f, Theme.Margin, Width, Height);
        plate.AddText("YOUR PRIVACY", TextStyle.Caption, Align.Left).At(Align.TopLeft, Theme.Large, -14f, 300f, 20f);
        plate.AddText(Question, TextStyle.Body with { Size = 15f }, Align.TopLeft).Fill(Theme.Large, 40f, 330f, 12f);

        var answers = plate.AddRow("Answers", 12f, gather: 1f).Fill(0f, 0f, Theme.Large, 0f);
        answers.AddButton("ConsentRefuse", "NO THANKS", () => Answer(false)).Sized(146f, Theme.ButtonHeight);
        answers.AddButton("ConsentAccept", "ALLOW", () => Answer(true), ButtonStyle.Primary).Sized(132f, Theme.ButtonHeight);
    }

    public void Ask(Action<bool> onAnswer)
    {
        answered = onAnswer;
        card.ActiveSelf = true;
    }

    protected override void OnFrame()
    {
        bool loading = CustomSceneManager.instance?.Loading.IsActive == true;
        if (loading == aside || !card.ActiveSelf)
            return;

        aside = loading;
        if (aside)
            plate.At(Align.Top, 0f, -BelowTheWordmark, Width, Height);
        else
            plate.At(Align.Bottom, 0f, Theme.Margin, Width, Height);
    }

    void Answer(bool agreed)
    {
        card.ActiveSelf = false;
        answered?.Invoke(agreed);
    }
}
