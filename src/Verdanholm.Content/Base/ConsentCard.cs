using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Base;

/// <summary>
/// The first run's question. It keeps the rest of the screen dimmed and out of reach until it is answered, while the game
/// loads on behind it: it is the first thing the game asks, and it asks only once. It stays where it first appeared, since a
/// card that moves while it waits loses the click of a player who aimed at it a moment before.
/// </summary>
sealed class ConsentCard : Component
{
    const string Question =
        "May Verdanholm keep a record of how you play? It is a file in your data folder and never leaves this computer. The game is the same either way.";

    /// <summary>Enough to tell the question from the game, not so much that the splash is lost.</summary>
    const float BackdropAlpha = 0.45f;

    // In the top right corner it is clear of all that the start shows while it waits: the loading screen's wordmark on the
    // left, its hint and bar at the bottom, and the logo and the title's lettering below it, at any width from 4:3 to 21:9.
    const float Width = 860f;
    const float Height = 104f;

    readonly Node card;
    Action<bool>? answered;

    public ConsentCard(Node canvas)
    {
        var backdrop = canvas.AddPatch(Colour.Black with { A = BackdropAlpha }, name: "Consent");
        backdrop.BlocksPointer = true;
        card = backdrop.Node;
        card.ActiveSelf = false;
        card.Add<FreesPointer>();

        var plate = card.AddPlate("Question").At(Align.TopRight, -Theme.Margin, -Theme.Margin, Width, Height);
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

    void Answer(bool agreed)
    {
        card.ActiveSelf = false;
        answered?.Invoke(agreed);
    }
}
