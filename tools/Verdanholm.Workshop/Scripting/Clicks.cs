using Verdanholm.Engine.UI;

namespace Verdanholm.Workshop.Scripting;

/// <summary><c>click OBJECT</c>: a real press and release of the pointer, which fails wherever a player's would.</summary>
public static class Clicks
{
    /// <summary>A panel that was opened a moment ago is given this long to come within reach.</summary>
    const float Patience = 1f;

    public static void Click(ScriptedGame game, string name)
    {
        Box? target = null;
        if (!game.WaitUntil(() => (target = Candidates(game.Stage, name).FirstOrDefault(box => Obstacle(box) is null)) is not null, Patience))
        {
            var nearest = Candidates(game.Stage, name).OrderBy(box => IsHidden(box.Node)).FirstOrDefault();
            throw ScriptException.Failed(nearest is null ? $"no screen has an object called {name}" : $"{name} is {Obstacle(nearest)}");
        }

        ClickAt(game, target!.ScreenRect.Centre);
    }

    /// <summary>Every control that a click would reach now.</summary>
    public static IEnumerable<Box> Reachable(Stage stage) =>
        stage.Scenes.Nodes().Where(node => node.Get<Control>() is not null).Select(node => node.Get<Box>()).OfType<Box>().Where(box => Obstacle(box) is null);

    /// <summary>A press and a release at one point of the screen, a frame apart.</summary>
    public static void ClickAt(ScriptedGame game, Vector2 point)
    {
        foreach (bool down in (bool[])[true, false])
        {
            game.Stage.Input.Pointer.Position = point;
            game.Stage.Input.Pointer.SetButton(down);
            game.Frame();
        }
    }

    static IEnumerable<Box> Candidates(Stage stage, string name) =>
        stage.Scenes.Nodes(includeInactive: true).Where(node => node.Name == name).Select(node => node.Get<Box>()).OfType<Box>();

    static bool IsHidden(Node node) => !node.IsActive || Group.AlphaAt(node) <= 0f;

    static string? Obstacle(Box box)
    {
        if (IsHidden(box.Node))
            return "hidden";
        if (box.Node.GetAbove<Control>()?.IsInteractable() == false)
            return "disabled";
        if (box.Stage.Input.Pointer.Captured)
            return "out of reach while the pointer is captured (hold Alt)";

        var hit = box.Stage.Local<UiSystem>().HitTest(box.ScreenRect.Centre);
        bool onScreen = new Rect(Vector2.Zero, box.Stage.Display.Size).Contains(box.ScreenRect.Centre);
        return hit is null || !onScreen ? "out of view, or takes no clicks" : hit.IsWithin(box.Node) ? null : $"covered by {hit.Name}";
    }
}
