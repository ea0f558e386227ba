using Verdanholm.Content.Story;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The hub of the menu: the ways onward down the left, the animal in the middle and the extras down the right.</summary>
public sealed class HomeScreen
{
    const float ColumnWidth = 320f;
    const float ColumnInset = 64f;
    const float TileSize = 92f;

    readonly Node choices;
    readonly Node extras;

    internal HomeScreen(Node canvas)
    {
        var screen = canvas.AddBox("Home");
        Panel = screen.AsPanel(new MenuPanel());
        screen.AddFade(Theme.Night with { A = 0.82f }, Align.Left).Along(Align.Left, 620f);
        screen.AddFade(Theme.Night with { A = 0.8f }, Align.Bottom).Along(Align.Bottom, 170f);

        var column = screen.AddColumn("Column", 26f, gather: 0.45f).Along(Align.Left, ColumnWidth, ColumnInset);
        column.AddIcon(Logo.Full, name: "Logo").Sized(372f, 180f);
        choices = column.AddColumn("Choices", 12f, hugs: true).Tall(0f);
        extras = screen.AddColumn("Extras", 12f).At(Align.TopRight, -Theme.Margin, -96f, TileSize, 0f);
        AddNamePlate(screen);

        var play = AddChoice("Play", "PLAY", Icons.Play, () => PrologueScene.Play(Panel), ButtonStyle.Primary, Key.Enter);
        play.Node.Parent!.Sized(ColumnWidth, 76f);
        play.Node.GetBelow<Label>()!.FontSize = 30f;
    }

    public MenuPanel Panel { get; }

    /// <summary>A square button down the right edge, for rewards, tasks and offers. There is room for five.</summary>
    public ButtonExtended AddExtra(string name, string caption, Sprite icon, Action onClick) =>
        extras.AddClickable(name, onClick, null, face =>
        {
            face.AddWell(radius: Theme.PlateRadius, opacity: 0.78f);
            face.AddIcon(icon, Icons.IsColoured(icon) ? null : Theme.Amber).At(Align.Top, 0f, -11f, 48f, 48f);
            face.AddText(caption, TextStyle.Caption with { Colour = Theme.Bone, Tracking = 0.05f }, name: "Caption")
                .Along(Align.Bottom, 20f, 8f, 6f);
        }, Theme.PlateRadius).Sized(TileSize, TileSize);

    /// <summary>Each sits in a slot of its own, since the reveal brings a card to rest at its parent's middle.</summary>
    internal ButtonExtended AddChoice(string name, string caption, Sprite icon, Action onClick, ButtonStyle? style = null, Key? key = null)
    {
        var button = choices.AddBox(name + " slot").Sized(ColumnWidth, 56f).AddButton(name, caption, onClick, style, icon, key).Fill();
        Panel.transitionCards = [.. Panel.transitionCards, button.Node.Add<Group>()];
        return button;
    }

    static void AddNamePlate(Node screen)
    {
        var plate = screen.AddBox("Name plate").At(Align.Bottom, 150f, 22f, 480f, 72f);
        var name = plate.AddText("", TextStyle.Title with { Size = 32f, Tracking = 0.1f }).Along(Align.Top, 44f);
        var kind = plate.AddText("", TextStyle.Caption).Along(Align.Bottom, 26f);
        plate.Add(new SpeciesWatcher(species =>
        {
            var facts = new SpeciesFacts(species);
            (name.Text, kind.Text) = (facts.Name, facts.Summary);
        }));
    }
}
