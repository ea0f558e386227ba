using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>A titled plate in the middle of a dimmed screen. Fill its <see cref="Body"/>, then make it a panel.</summary>
public sealed class Dialog
{
    const float HeaderHeight = 76f;
    const float ClosedScale = 0.92f;

    public Dialog(Node canvas, string name, string title, float width, float height)
    {
        Node = canvas.AddBox(name);

        // Oversized, so that it still covers the screen while the panel is scaled down.
        Node.AddPatch(Theme.Night with { A = 0.68f }, name: "Scrim").Fill(-120f).BlocksPointer = true;
        Plate = Node.AddPlate().Sized(width, height);
        Title = Plate.AddText(title, TextStyle.Title, name: "Title").Along(Align.Top, 44f, 16f, 64f);
        Plate.AddRule().Along(Align.Top, 10f, 60f, Theme.Large);
        Body = Plate.AddBox("Body").Fill(Theme.Large, HeaderHeight + Theme.Small, Theme.Large, Theme.Large);
    }

    public Node Node { get; }
    public Node Plate { get; }
    public Label Title { get; }

    /// <summary>Below the title: 48 units narrower and 108 lower than the plate.</summary>
    public Node Body { get; }

    /// <summary>A cross in the corner, which Escape also presses. It is named after the dialog: "SettingsClose".</summary>
    public ButtonExtended AddClose(Action close) =>
        Plate.AddButton(Node.Name + "Close", "", close, icon: Icons.Close, key: Key.Escape).At(Align.TopRight, -14f, -14f, 40f, 42f);

    /// <summary>A centred row along the bottom of the body, for buttons.</summary>
    public Node AddButtonRow() => Body.AddRow("Buttons", Theme.Medium).Along(Align.Bottom, Theme.ButtonHeight);

    public T AsPanel<T>(T panel) where T : BasePanel => Node.AsPanel(panel, ClosedScale);
}
