using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Screens;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Story;

/// <summary>Walks a new player from the home screen, past the choice of animals, to the first game.</summary>
sealed class MenuTutorial
{
    const int SortOrder = 20;
    const float Width = 440f;
    const float SayShift = 30f;

    /// <summary>Long enough for a screen to slide in.</summary>
    const float SecondsBetweenSteps = 0.5f;

    readonly Tutorial tutorial;

    MenuTutorial(Tutorial tutorial) => this.tutorial = tutorial;

    public static void Add(Scene scene, MenuScreens screens)
    {
        var tutorial = Lessons.Add(scene, TutorialCatalogue.Menu, SortOrder, SecondsBetweenSteps, out var check);
        screens.Menu.OnStartPanel.Add(check);

        // Between the steps too, or a quick click could leave the next one pointing at a control that has gone.
        tutorial.Node.AddPatch(Colour.Black with { A = 0f }, name: "Tutorial shield").BlocksPointer = true;

        var steps = new MenuTutorial(tutorial);
        steps.Say("WELCOME TO VERDANHOLM", "An island of giants, and of everything that hunts them. You are about to be one or the other.");
        steps.Point("MEET THE ANIMALS", "Twenty-six of them can be yours: runners, grazers, flyers and swimmers.", screens.Home.Panel.Node, "Choose", 1f);
        steps.Say("YOUR FIRST ANIMAL", "You begin as a Velociraptor. Hunts and the story pay cash, and cash buys all the others.");
        steps.Point("TIME TO GO", "The island is waiting.", screens.Selection.Node, "Start", -1f);
    }

    void Say(string title, string text)
    {
        var step = tutorial.AddStep(new DialogueTutorial(), SecondsBetweenSteps);
        step.Node.AddPatch(Theme.Night with { A = 0.45f }, name: "Scrim");
        // A little right of the middle, clear of the home screen's column of choices.
        var card = AddCard(step.Node, title, text, 196f).At(Align.Centre, SayShift, -110f, Width + 80f, 196f);
        card.AddButton("TutorialNext", "NEXT", step.CompleteTutorial, ButtonStyle.Primary, key: Key.Enter).At(Align.BottomRight, -20f, 18f, 150f, 46f);
        card.AddButton("SkipTutorial", "SKIP", tutorial.CompleteTutorial, key: Key.Escape).At(Align.BottomLeft, 20f, 18f, 110f, 46f);
    }

    /// <param name="side">1 to put the card to the right of the control, −1 to its left.</param>
    void Point(string title, string text, Node screen, string control, float side)
    {
        var target = screen.FindBelow(control)!.Require<Button>();
        var step = tutorial.AddStep(new MaskTutorial { replicaButton = target }, SecondsBetweenSteps);
        var hole = Spotlight.Add(step.Node, target.Box);
        hole.AddClickable("TutorialTarget", null, Key.Enter, _ => { });

        var edge = side > 0f ? Align.Right : Align.Left;
        var arrow = hole.AddIcon(side > 0f ? Icons.Left : Icons.Right, Theme.Amber).Node;
        arrow.Sway(0.5f, t => arrow.Anchor(edge, edge, Align.Centre, new Vector2(side * (28f + 12f * t), 0f), new Vector2(44f)));
        // Level with the control's foot, since what lies below it is often just as near.
        var foot = new Vector2(edge.X, 0f);
        AddCard(hole, title, text, 124f).Anchor(foot, foot, new Vector2(1f - edge.X, 0f), new Vector2(side * 76f, 0f), new Vector2(Width, 124f));
    }

    static Node AddCard(Node parent, string title, string text, float height)
    {
        var card = parent.AddPlate("Card").Sized(Width, height);
        card.AddText(title, TextStyle.Heading with { Colour = Theme.Amber }, Align.Left).Along(Align.Top, 30f, 18f, Theme.Large);
        card.AddText(text, TextStyle.Body, Align.TopLeft).Along(Align.Top, 56f, 54f, Theme.Large);
        return card;
    }
}
